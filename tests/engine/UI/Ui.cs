namespace SecondHelping.Tests;

/// <summary>Puts pieces of interface on the screen for a test.</summary>
internal static class Ui
{
    public static Canvas Show(params IEnumerable<ISceneElement> pieces)
    {
        var canvas = new Canvas().Holding(pieces);
        canvas.Object.Spawn();
        return canvas;
    }

    /// <summary>A list that gains an entry at each click of the button.</summary>
    public static List<long> Clicks(this Button button)
    {
        List<long> frames = [];
        button.Clicked.Add(button, () => frames.Add(Clock.Frame));
        return frames;
    }
}
