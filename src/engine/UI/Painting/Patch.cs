using System.Runtime.CompilerServices;

namespace SecondHelping.Engine;

/// <summary>A convex piece of a picture. Fills and clips are all made by cutting it along straight lines.</summary>
public struct Patch
{
    // A rectangle gains at most one corner from each cut: two for a radial fill and four for a clip.
    private const int MostCorners = 10;

    private Corners _corners;

    /// <summary>A rectangle that shows this part of a picture.</summary>
    public Patch(Rect area, Rect source)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            Add(new UiVertex(area.PointAt(corner), source.PointAt(corner)));
    }

    /// <summary>A rectangle that shows a whole picture.</summary>
    public Patch(Rect area)
        : this(area, new Rect(Vector2.Zero, Vector2.One))
    {
    }

    public int Count { get; private set; }

    public readonly UiVertex this[int index] => _corners[index];

    public void Transform(Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
            _corners[i] = _corners[i] with { Position = Vector2.Transform(_corners[i].Position, matrix) };
    }

    /// <summary>Keeps what lies on the side of a line through the point that the normal points to.</summary>
    public void Cut(Vector2 point, Vector2 normal)
    {
        var whole = this;
        Count = 0;
        for (var i = 0; i < whole.Count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % whole.Count]);
            var (start, end) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (start >= 0)
                Add(from);
            if (start * end < 0)
            {
                var t = start / (start - end);
                Add(new UiVertex(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Source, to.Source, t)));
            }
        }
    }

    public void CutTo(Rect area)
    {
        Cut(area.Min, Vector2.UnitX);
        Cut(area.Min, Vector2.UnitY);
        Cut(area.Max, -Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitY);
    }

    private void Add(UiVertex corner)
    {
        if (Count < MostCorners)
            _corners[Count++] = corner;
    }

    [InlineArray(MostCorners)]
    private struct Corners
    {
        private UiVertex _first;
    }
}
