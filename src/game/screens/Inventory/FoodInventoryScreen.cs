/*
 * Lays the configured foods out on pages, adds a dot for each page, and keeps cells and dots up to
 * date. Initialize subscribes to the scroll's focus signal before SpawnFoodItems starts the
 * scroll, so the first page it reports is not missed. After that, a tapped cell calls back into
 * UpdateFoodItems, and the scroll drives UpdateCircles with the index of the page in focus.
 */
namespace UI.Screens;

/// <summary>The whole food ladder on swiped pages, to choose an unlocked food or buy the next.</summary>
public sealed partial class FoodInventoryScreen : UIScreenAnimated
{
    private readonly List<FoodItem> _foodItems = [];
    private readonly List<SceneObject> _pages = [];
    private readonly List<CircleItem> _circles = [];

    public required Template<FoodItem> foodItemPref { get; init; }
    public required SceneObject pagesHolder { get; init; }
    public required Template<SceneObject> pagePrefab { get; init; }
    public required Button closeButton { get; init; }
    public required FoodPagesScroll foodPagesScroll { get; init; }
    public required Template<CircleItem> circlePref { get; init; }
    public required SceneObject circlesHolder { get; init; }

    public override ScreenType ScreenType => ScreenType.FoodInventory;

    public override void Initialize()
    {
        base.Initialize();
        closeButton.Clicked.Add(this, CloseItself);
        foodPagesScroll.onFocusPage.Add(this, UpdateCircles);
        SpawnFoodItems();
    }

    public void SpawnFoodItems()
    {
        GameHelper.TryClearItems(_foodItems);
        GameHelper.TryClearItems(_pages);
        var foods = dataService.MainGameConfig.playersConfig.playerItemConfigs;
        // Chunk keeps the order of the foods and leaves the last page short when they do not
        // divide evenly: 20 foods at 9 cells a page give pages of 9, 9 and 2.
        foreach (var foodsOfPage in foods.Chunk(uiGeneralConfig.foodInventoryConfig.CellsPerPage))
        {
            var page = pagePrefab.Instantiate(pagesHolder);
            foreach (var food in foodsOfPage)
            {
                var cell = foodItemPref.Instantiate(page);
                cell.Init(this, food);
                _foodItems.Add(cell);
            }

            _pages.Add(page);
        }

        // The dots must exist before the scroll is initialized, because its focus signal lights
        // one of them.
        SpawnCircles(_pages.Count);
        foodPagesScroll.Init(_pages.ConvertAll(page => page.Frame));
        UpdateFoodItems();
    }

    public void SpawnCircles(int count)
    {
        GameHelper.TryClearItems(_circles);
        for (var i = 0; i < count; i++)
            _circles.Add(circlePref.Instantiate(circlesHolder));
        // The first dot is lit until the scroll reports the page that holds the food in hand.
        UpdateCircles(0);
    }

    public void UpdateFoodItems()
    {
        foreach (var cell in _foodItems)
            cell.UpdateItem();
    }

    public void UpdateCircles(int activeIndex)
    {
        foreach (var (index, circle) in _circles.Index())
            circle.ChangeState(index == activeIndex);
    }
}
