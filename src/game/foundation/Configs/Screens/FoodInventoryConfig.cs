namespace Configs;

/// <summary>The inventory's pages.</summary>
public sealed record FoodInventoryConfig
{
    public required Color activeCircleColor { get; init; }

    public required Color inactiveCircleColor { get; init; }

    /// <summary>Columns and rows of one page.</summary>
    public required Vector2 gridSize { get; init; }

    public int CellsPerPage => (int)(gridSize.X * gridSize.Y);
}
