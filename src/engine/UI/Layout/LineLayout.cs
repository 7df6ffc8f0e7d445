namespace SecondHelping.Engine;

/// <summary>Places its children one after another along one axis.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    /// <summary>Resizes the children to equal shares of the group's length.</summary>
    public bool SharesEvenly
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    private protected override void Arrange(List<RectFrame> members)
    {
        var length = Gaps(members.Count);
        var share = (Room.Size[axis] - length) / members.Count;
        foreach (var member in members)
        {
            if (SharesEvenly)
                member.Size = member.Size.WithElement(axis, share);
            length += member.Size[axis];
        }

        FitTo(axis, length);
        var room = Room;
        var along = (room.Min + (room.Size - new Vector2(length)) * Alignment)[axis];
        for (var i = 0; i < members.Count; i++)
        {
            // Space runs upward, and a column downward.
            var member = members[axis == 0 ? i : members.Count - 1 - i];
            Put(member, (room.Min + (room.Size - member.Size) * Alignment).WithElement(axis, along));
            along += member.Size[axis] + Spacing;
        }
    }
}
