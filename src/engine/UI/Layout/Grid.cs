namespace SecondHelping.Engine;

/// <summary>Gives its children one size and places them in rows, from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public required Vector2 CellSize
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    public required int Columns
    {
        get;
        set
        {
            field = value;
            Unsettle();
        }
    }

    /// <summary>
    /// Aligns a last row that is not full by itself, instead of under the first cells of the row above.
    /// </summary>
    public bool AlignsLastRow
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
        var rows = (members.Count + Columns - 1) / Columns;
        var height = rows * CellSize.Y + Gaps(rows);
        FitTo(1, height);

        var room = Room;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var cells = AlignsLastRow ? Math.Min(Columns, members.Count - row * Columns) : Columns;
            var corner = room.Min + (room.Size - new Vector2(cells * CellSize.X + Gaps(cells), height)) * Alignment;
            members[i].Size = CellSize;
            Put(members[i], corner + new Vector2(column, rows - 1 - row) * (CellSize + new Vector2(Spacing)));
        }
    }
}
