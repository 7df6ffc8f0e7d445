/*
 * Derives each view's order and depth from its place in one list, kept in the order of showing.
 * UiScreenManager starts the list afresh when it is created, adds a screen just before showing it
 * and removes it after its hide; both changes renumber what remains.
 */
namespace Module.Ui;

/// <summary>Keeps every shown view in front of those shown before it.</summary>
public static class ViewsSorter
{
    public const float OffsetZ = 10;
    public const int OrderOffset = 10;
    public const int OffsetZDirection = -1;

    private static readonly PerRun<List<ISortableView>> views = new(() => []);

    public static void Initialize() => views.Value = [];

    public static void OnViewShowed(ISortableView view)
    {
        views.Value.Add(view);
        SortViews();
    }

    public static void OnViewHided(ISortableView view)
    {
        views.Value.Remove(view);
        SortViews();
    }

    public static void SortViews()
    {
        // Drops views that were destroyed without being hidden, before the loop would write to
        // them.
        views.Value.RemoveAll(view => view is null or ILifetime { IsDestroyed: true });
        // The first view gets order 10 and Z -10, the second 20 and -20. When the first leaves,
        // the second moves to 10 and -10.
        foreach (var (index, view) in views.Value.Index())
        {
            (view.SortingOrder, view.PositionZ) = (GetSortingOrder(index + 1), GetPositionZ(index + 1));
            view.ApplySortableSettings();
        }
    }

    public static int GetSortingOrder(int index) => index * OrderOffset;

    public static float GetPositionZ(int index) => index * OffsetZ * OffsetZDirection;
}
