namespace SecondHelping.Engine;

/// <summary>
/// Places its active children at the end of every frame. Along an axis on which a child stretches with its parent
/// the child keeps its place, so one that fills the group is a background and takes no part.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectFrame> _members = [];

    // The children as they stood when an arrangement last changed nothing. While they and the group's rectangle stay
    // as they were, and its settings too, arranging them again would change nothing either, and is skipped.
    private (SceneObject Child, bool Active, int Moves)[] _settled = [];
    private Rect _settledBounds;
    private bool _isSettled;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing
    {
        get;
        set => (field, _isSettled) = (value, false);
    }

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding
    {
        get;
        set => (field, _isSettled) = (value, false);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment
    {
        get;
        set => (field, _isSettled) = (value, false);
    } = Anchor.Centre;

    /// <summary>Makes the group as long as its children need: a row's width, a column's or a grid's height.</summary>
    public bool FitsContent
    {
        get;
        set => (field, _isSettled) = (value, false);
    }

    /// <summary>The rectangle inside the padding.</summary>
    private protected Rect Room
    {
        get
        {
            var bounds = Object.Frame.Bounds;
            return new Rect(bounds.Min + Padding, bounds.Size - 2 * Padding);
        }
    }

    /// <summary>Places the children now, for a caller that cannot wait for the end of the frame.</summary>
    public void Settle()
    {
        // A child that fits its own content settles first, as its size may have changed with it.
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child is { Active: true, HoldsLayoutGroup: true }
                && child.Find<LayoutGroup>() is { FitsContent: true, Enabled: true } inner)
            {
                inner.Settle();
            }
        }

        if (_isSettled && IsAsSettled())
            return;

        _members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.Active && (!Stretches(child.Frame, 0) || !Stretches(child.Frame, 1)))
                _members.Add(child.Frame);
        }

        _settledBounds = Object.Frame.Bounds;
        // Sized to the children, as effects make groups of few of them all the time.
        if (_settled.Length != Object.Children.Count)
            _settled = new (SceneObject, bool, int)[Object.Children.Count];
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            _settled[i] = (child, child.Active, child.Moves);
        }

        _isSettled = false;
        Arrange(_members);
        _isSettled = IsAsSettled();
    }

    /// <summary>Counts a change to a setting, after which the children are arranged again.</summary>
    private protected void Unsettle() => _isSettled = false;

    private protected static void Put(RectFrame member, Vector2 lowerLeft)
    {
        var (old, placed) = (member.LocalPosition, lowerLeft + member.Pivot * member.Size);
        member.LocalPosition = new Vector2(
            Stretches(member, 0) ? old.X : placed.X,
            Stretches(member, 1) ? old.Y : placed.Y);
    }

    private protected abstract void Arrange(List<RectFrame> members);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected void FitTo(int axis, float length)
    {
        if (FitsContent)
            Object.Frame.Size = Object.Frame.Size.WithElement(axis, length + 2 * Padding[axis]);
    }

    private static bool Stretches(RectFrame frame, int axis) => frame.AnchorMin[axis] != frame.AnchorMax[axis];

    private bool IsAsSettled()
    {
        var children = Object.Children;
        if (children.Count != _settled.Length || !Maths.SameBits(Object.Frame.Bounds, _settledBounds))
            return false;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (_settled[i] != (child, child.Active, child.Moves))
                return false;
        }

        return true;
    }
}
