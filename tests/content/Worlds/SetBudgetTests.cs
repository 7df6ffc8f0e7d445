/*
 * Plays two scripted stretches of the game and checks the largest number of triangles that a
 * single frame asks for. Each test brings the game to its starting point, hooks Count to
 * AfterFrame, drives the screens and then reads _busiest. Count reuses the same lists from frame
 * to frame and can only raise the peak. xUnit makes a new instance for each test, so the two peaks
 * stay apart.
 */
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

/// <summary>The busiest frames of the store and the duel, counted as the renderer would draw them.</summary>
public sealed class SetBudgetTests
{
    private readonly ModelList _models = new();
    private readonly List<Rect> _covered = [];
    private readonly List<Rect> _culled = [];
    private int _busiest;

    [Fact]
    public void The_store_stays_within_48000_triangles_through_every_tab_and_a_spin_from_the_heaviest_clothes()
    {
        using var game = TestGame.Start(Saves.Middle + Saves.Rich);
        var store = game.OpenStore();
        var mannequin = World.Get<StoreManager>().storePlayerController;
        foreach (var items in mannequin.Skin.playerStoreItems.GroupBy(item => item.storeCategoryType))
        {
            var heaviest = items.MaxBy(item => item.renderer.Mesh.Data.TriangleCount)!;
            mannequin.Module<PlayerCustomization>().EnableStoreItem(heaviest.abstractStoreItemConfig, items.Key);
        }

        game.AfterFrame = Count;
        foreach (var tab in store.categoriesHolder.FindAllBelow<StoreCategoryItem>().ToList())
            game.ClickWhenReady(tab.SelectButton);
        game.ClickWhenReady(store.rouletteButton);
        // One second past the spin's duration, so its last frames are counted too.
        game.Seconds(game.Config.uiGeneralConfig.storeScreenConfig.rouletteDuration + 1);

        Assert.True(_busiest <= 48_000, $"{_busiest} triangles");
    }

    [Fact]
    public void The_duel_stays_within_45000_triangles_from_the_ring_to_the_result()
    {
        using var game = TestGame.Start(Saves.Late);
        game.OpenLobby();
        game.AfterFrame = Count;
        game.EnterRing();
        game.FightToTheEnd();
        game.WaitFor<BattleResultScreen>();

        Assert.True(_busiest <= 45_000, $"{_busiest} triangles");
    }

    private void Count()
    {
        CoverPainter.Find(_covered, _culled);
        _models.Collect(View.Through(Camera.Main!), stage: null, _culled);
        // An outline costs a second pass over the hull, or over the mesh itself without one, and
        // instances multiply both: 1,000 triangles with a hull of 400, drawn 3 times, count as
        // 4,200.
        var triangles = _models.Solid.Concat(_models.Transparent).Sum(model =>
            (model.Mesh.Data.TriangleCount + (model.Outline > 0 ? (model.Hull ?? model.Mesh).Data.TriangleCount : 0))
            * (model.Instances?.InstanceCount ?? 1));
        _busiest = Math.Max(_busiest, triangles);
    }
}
