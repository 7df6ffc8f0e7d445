/*
 * Drives the store through spins, ads, tabs and picks, mostly with hairstyles. StartInStore begins
 * each test with a given number of keys and the store open. The hair helpers then compare three
 * things that can differ during a spin: the item saved as active, the one on the store's mannequin
 * and the one on the player in the level. A spin costs 50 keys and saves its prize at once, while
 * the mannequin shows it only at the end.
 */
namespace SecondHelping.Tests;

public sealed class StoreScreenTests
{
    [Fact]
    public void A_spin_ticks_through_locked_items_and_only_at_its_end_comes_to_the_prize_which_is_worn_from_then_on()
    {
        using var game = StartInStore(keys: 50, out var store);
        // Read before the click, while the coming prize still counts as locked.
        var pool = store.AvailableToUnlockItems.ConvertAll(cell => cell.ItemConfig.id);
        Assert.Equal("50/50", store.rouletteButtonText.Text);

        game.Click(store.rouletteButton);
        var prize = SavedHair(game);
        var previews = new List<string>();
        // The condition doubles as a recorder: at each check it notes what the mannequin wears.
        // The extra money button becomes clickable again when the spin is over, which ends the
        // wait.
        game.Until(() =>
        {
            previews.Add(WornHair(Mannequin));
            return store.extraMoneyButton.Button.Interactable;
        });

        Assert.Equal(pool.Order(), previews.Distinct().Order());
        // The first sighting of the prize must also be the last entry, so the previews can't give
        // it away early.
        Assert.Equal(previews.Count - 1, previews.IndexOf(prize));
        Assert.Equal(prize, store.itemsHolder.Shown<StoreItem>().Single(cell => cell.outline.Active).ItemConfig.id);
        Assert.Equal(("0/50", false), (store.rouletteButtonText.Text, store.rouletteButton.Interactable));

        game.Open<InGameScreen>(store.backButton);
        Assert.Equal(prize, WornHair(game.Player));
        // A killed game gets no orderly exit, so the prize and the spent keys must have been
        // stored before.
        game.Restart(killed: true);
        Assert.Equal((prize, 0), (WornHair(game.Player), game.Keys));
    }

    [Fact]
    public void The_roulette_wins_all_but_the_rank_item_and_the_last_prize_needs_no_spin()
    {
        using var game = StartInStore(keys: 1000, out var store);
        for (var spin = 0; spin < 3; spin++)
        {
            game.Click(store.rouletteButton);
            game.Until(() => store.rouletteButton.Interactable);
        }

        // Three spins leave one item to win. The fourth click hands it over directly, which is why
        // no wait comes before the check.
        game.Click(store.rouletteButton);
        Assert.Equal(SavedHair(game), WornHair(Mannequin));
        var locked = Assert.Single(store.itemsHolder.Shown<StoreItem>(), cell => cell.iconImage.Color != Color.White);
        Assert.Equal(["Rank 9600"], locked.Shown<Label>().Select(label => label.Text));

        // Starting the routine directly goes round the disabled button. With nothing left to win
        // it must charge nothing: 1000 keys less four prizes at 50 stay at 800.
        store.StartRoutine(store.UnlockingRoulette());
        Assert.Equal((800, false), (game.Keys, store.rouletteButton.Interactable));

        // The button depends on the open tab, and this one still has items to win.
        game.Click(store.Shown<StoreCategoryItem>()[1].SelectButton);
        game.Frames(2);
        Assert.True(store.rouletteButton.Interactable);
    }

    [Fact]
    public void Too_few_keys_buy_no_spin_until_an_ad_is_watched_to_its_end()
    {
        using var game = StartInStore(keys: 49, out var store);
        // The routine is started without its button, so it has to check the price itself. One key
        // short, it must leave all 49 keys and the 4 locked items alone.
        store.StartRoutine(store.UnlockingRoulette());
        game.Click(store.extraMoneyButton);
        game.CloseAdEarly();
        Assert.Equal((49, 4), (game.Keys, store.AvailableToUnlockItems.Count));
        Assert.False(store.rouletteButton.Interactable);

        game.Click(store.extraMoneyButton);
        game.WatchAd();
        // The whole ad adds 10 keys, and 59 are enough for a spin.
        Assert.Equal(("59/50", true), (store.rouletteButtonText.Text, store.rouletteButton.Interactable));
        Assert.Equal(1, game.TimesOffered("store_extra_money"));
    }

    [Fact]
    public void A_spin_locks_the_tabs_and_buttons_and_leaving_keeps_the_prize_and_ends_the_previews()
    {
        using var game = StartInStore(keys: 200, out var store);
        game.Click(store.rouletteButton);
        var (prize, cells) = (SavedHair(game), store.itemsHolder.Shown<StoreItem>());

        // With 150 keys left a second spin could be paid for, so only the lock of the running spin
        // can stop this click. The ad button and the other tab must be just as dead.
        game.Click(store.rouletteButton);
        game.Click(store.extraMoneyButton);
        game.Click(store.Shown<StoreCategoryItem>()[1].SelectButton);
        Assert.Equal((150, false), (game.Keys, game.IsAdShowing));
        Assert.Equal(cells, store.itemsHolder.Shown<StoreItem>());

        game.Click(store.backButton);
        game.Until(() => game.Screen<InGameScreen>() is not null);
        // The store is left in the middle of the spin. Checking frame after frame catches a late
        // preview that would reach the player in the level for a moment.
        for (var frame = 0; frame < 200; frame++)
        {
            Assert.Equal(prize, WornHair(game.Player));
            game.Frames();
        }
    }

    [Fact]
    public void A_spin_ends_with_the_prize_both_worn_and_saved_whatever_was_picked_meanwhile()
    {
        using var game = StartInStore(keys: 50, out var store);
        game.Click(store.rouletteButton);
        var prize = SavedHair(game);

        // Picking an owned item during the spin replaces the saved prize for now, and the end of
        // the spin must put the prize back into the save as well as on the mannequin.
        game.Click(store.itemsHolder.Shown<StoreItem>()[0]);
        Assert.Equal(Hair(0), SavedHair(game));
        game.Until(() => store.extraMoneyButton.Button.Interactable);

        Assert.Equal((prize, prize), (SavedHair(game), WornHair(Mannequin)));
    }

    [Fact]
    public void A_swatch_or_an_owned_item_is_put_on_and_a_locked_item_is_not()
    {
        using var game = StartInStore(
            keys: 0, out var store, data => data.storeData.GetStoreItemData(Hair(2))!.isUnlocked = true);
        var (cells, swatches) = (store.itemsHolder.Shown<StoreItem>(), store.Shown<SkinColorStoreItem>());

        game.Click(cells[2]);
        // The locked item is clicked after the owned one, so if it were put on wrongly, it would
        // replace Hair(2) and the checks would see it.
        game.Click(cells[1]);
        game.Click(swatches[4]);

        Assert.Equal((Hair(2), Hair(2)), (SavedHair(game), WornHair(Mannequin)));
        // Hair and skin colour are marked separately, so one outline of each kind is expected.
        Assert.Equal([cells[2], swatches[4]], cells.Concat(swatches).Where(cell => cell.outline.Active));
        Assert.Equal(swatches[4].iconImage.Color, Mannequin.Skin.bodySkinnedMeshRenderer.Material.Tint);
    }

    [Fact]
    public void A_misfiled_skin_colour_leaves_only_its_own_swatch_blank()
    {
        using var game = StartInStore(keys: 50, out var store, adjust: config =>
        {
            var categories = config.uiGeneralConfig.storeScreenConfig.categoryConfigs;
            // An item of the first category is put at index 1 among the skin colours, which makes
            // swatch 1 the faulty one and moves the later colours along by one.
            categories.Find(category => category.storeCategoryType == StoreCategoryType.SkinColor)!.items
                .Insert(1, categories[0].items[1]);
            return config;
        });
        game.ExpectError("is no skin colour");

        var swatches = store.Shown<SkinColorStoreItem>();
        Assert.True(game.HasLogged($"{swatches[1].ItemConfig.id} is no skin colour"));
        Assert.Equal(Skins(game).Count, swatches.Count);
        Assert.All(
            swatches.Where(swatch => swatch != swatches[1]),
            swatch => Assert.Equal(((SkinColorStoreItemConfig)swatch.ItemConfig).color, swatch.iconImage.Color));
        Assert.Equal(("50/50", true), (store.rouletteButtonText.Text, store.rouletteButton.Interactable));
        Assert.Equal(3, store.Shown<StoreCategoryItem>().Count);
    }

    [Fact]
    public void A_tab_shows_its_own_items_and_draws_the_marker_to_itself()
    {
        using var game = StartInStore(keys: 0, out var store);
        var tabs = store.Shown<StoreCategoryItem>();
        Assert.Equal(["Hair", "Tops", "Bottoms"], tabs.Select(tab => tab.titleText.Text));

        game.Click(tabs[2].SelectButton);
        // Gives the marker time to slide to the tab before the positions are compared.
        game.Seconds(0.6f);
        var cells = store.itemsHolder.Shown<StoreItem>();
        Assert.Equal(tabs[2].CategoryConfig.items, cells.Select(cell => cell.ItemConfig));
        Assert.Equal(tabs[2].ScreenPoint().X, store.categoriesPointerRect.Object.ScreenPoint().X, tolerance: 0.5f);
    }

    private static PlayerController Mannequin => World.Get<StoreManager>().storePlayerController;

    /// <summary>
    /// The optional save change is combined last, so it runs after the others and can override
    /// them; null adds nothing. The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame StartInStore(
        float keys,
        out StoreScreen store,
        Action<DataHolder>? save = null,
        Func<MainGameConfig, MainGameConfig>? adjust = null)
    {
        var game = TestGame.Start(
                Saves.AfterTutorial + Saves.Holding(keys: keys) + Saves.PastEarlyMilestones + save, adjust: adjust)
            .After(started => started.OpenStore());
        store = game.Screen<StoreScreen>()!;
        return game;
    }

    private static List<AbstractStoreItemConfig> Skins(TestGame game) =>
        game.Config.uiGeneralConfig.storeScreenConfig.GetCategory(StoreCategoryType.SkinColor)!.items;

    /// <summary>
    /// Reads the configuration through the services, so a game must be running. The index follows
    /// the configured order, which is also the order of the cells.
    /// </summary>
    private static string Hair(int index) =>
        AllServices.Config.uiGeneralConfig.storeScreenConfig.GetCategory(StoreCategoryType.Hairstyle)!.items[index].id;

    private static string SavedHair(TestGame game) =>
        game.Data.storeData.GetStoreCategoryActiveItemId(StoreCategoryType.Hairstyle);

    /// <summary>
    /// Single throws unless exactly one hairstyle is active, so every call also checks that two are
    /// not shown at once.
    /// </summary>
    private static string WornHair(PlayerController character) => character.Skin.playerStoreItems
        .Single(item => item.storeCategoryType == StoreCategoryType.Hairstyle && item.renderer.Object.Active)
        .abstractStoreItemConfig.id;
}
