namespace SecondHelping.Engine;

/// <summary>The running canvases from back to front: the one order that both drawing and clicking follow.</summary>
internal static class CanvasStack
{
    private static readonly PerRun<List<Entry>> Entries = new(() => []);

    /// <summary>The list is reused by the next call.</summary>
    public static List<Entry> Sorted()
    {
        var entries = Entries.Value;
        entries.Clear();
        foreach (var canvas in World.Running<Canvas>())
        {
            var root = canvas.Root;
            var distance = root is { Space: CanvasSpace.World, Viewer: { } camera }
                ? Vector3.Distance(camera.Object.Position, root.Object.Position)
                : 0;
            var entry = new Entry(canvas, root, distance);
            var index = entries.Count;
            while (index > 0 && entries[index - 1].Depth.CompareTo(entry.Depth) > 0)
                index--;
            entries.Insert(index, entry);
        }

        return entries;
    }

    internal readonly record struct Entry(Canvas Canvas, Canvas Root, float Distance)
    {
        public (bool, int, float) Depth => (Root.Space == CanvasSpace.Screen, Canvas.SortingOrder, -Distance);
    }
}
