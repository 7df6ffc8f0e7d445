namespace Module;

public enum SortableViewType
{
    None = 0,
    Screen = 1,
    TransitionView = 2,
}

/// <summary>A view that can be stacked in front of others.</summary>
public interface ISortableView
{
    SortableViewType SortableType { get; }

    int SortingOrder { get; set; }

    float PositionZ { get; set; }

    /// <summary>Makes the order and the depth take effect.</summary>
    void ApplySortableSettings();
}
