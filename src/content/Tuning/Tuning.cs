/*
 * Assembles the whole game configuration by calling the tables and templates and filling in the
 * remaining general values itself. Build makes one wardrobe and one food list first, then hands
 * these to each table that needs them, and Screens adds the settings of the single screens. Text
 * stands apart from this: it reads a file embedded in the assembly.
 */
namespace SecondHelping.Content;

/// <summary>The main configuration, put together from the tables in this folder.</summary>
internal static class Tuning
{
    public static MainGameConfig Build()
    {
        // Both are made once and shared, so that the players, the battles, the leaderboard and the
        // store refer to the same items, and the balance text is written from the same foods the
        // players get. A second Wardrobe or Build call would make separate objects.
        var wardrobe = new Wardrobe();
        var foods = FoodTable.Build();
        return new MainGameConfig
        {
            cheats = false,
            screensConfig = new() { screens = ScreenTemplates.All(), permanentScreenTypes = [ScreenType.Cheats] },
            prefabsConfig = new()
            {
                floatingReward = new(FeedbackTemplates.FloatingReward),
                massIncomeItem = new(FeedbackTemplates.MassPopup),
                tutorialHand = new(FeedbackTemplates.TutorialHand),
                tapEffect = new(FeedbackTemplates.TapEffect),

                playerController = CharacterTemplates.Player(),
            },
            playersConfig = CharacterTable.Players(foods, wardrobe),
            aiConfig = CharacterTable.Bots(),
            battleConfig = CharacterTable.Battles(foods, wardrobe),
            upgradeConfigs = UpgradeTable.Build(),
            boostersPackConfig = OfferTable.Boosters(),
            monetizationConfig = OfferTable.Monetization(),
            rankRatingConfig = RewardTable.Leaderboard(wardrobe),
            soundPackConfig = SoundTable.Build(),
            uiGeneralConfig = Screens(wardrobe),
            balanceData = FoodTable.AsText(foods),
            localPlayerFlag = GameIcons.Flag(Palette.Green),
            allFlags = [.. new[] { Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple }.Select(GameIcons.Flag)],
            adBannerPlaceSize = 120,
            screenShowDuration = 0.18f,
            screenHideDuration = 0.14f,
            skyboxPlayerHeightBounds = new(200, 900),
            skyboxValueBounds = new(1, 0),
            renderPipelineAsset = new(),
            autoSaveFrequency = 5,
        };
    }

    /// <summary>A text file of this folder.</summary>
    public static TextAsset Text(string fileName)
    {
        // The name must match the embedded resource's name exactly, including case. For an unknown
        // name the stream is null and the StreamReader constructor throws; the exclamation mark
        // only quiets the compiler. Disposing the reader closes the stream too.
        using var reader = new StreamReader(typeof(Tuning).Assembly.GetManifestResourceStream(fileName)!);
        return new TextAsset(reader.ReadToEnd());
    }

    /// <summary>
    /// Takes the wardrobe only for the store's categories. It must be the one given to
    /// RewardTable.Leaderboard, so that a prize and its store entry are one item.
    /// </summary>
    private static UIGeneralConfig Screens(Wardrobe wardrobe) => new()
    {
        dailyRewardPackConfig = RewardTable.Calendar(),
        rewardsConfig = RewardTable.FlyingPieces(),
        inGameScreenConfig = new()
        {
            nextSportObjectsCount = 2,
            localPlayerNickTextColor = Palette.Gold.Face,
            currFoodItemMassColor = Palette.Green.Lip,
            nextFoodItemMassColor = Palette.Blue.Lip,
        },
        storeScreenConfig = new()
        {
            categoryConfigs = wardrobe.Categories,
            selectSprite = Skins.Card(Palette.Gold),
            deselectSprite = Skins.Card(Palette.Cream),
            roulettePrice = 50,
            rouletteDuration = 3,
            rouletteIterations = 16,
        },
        battleScreensConfig = new() { lobbyWinColor = Palette.Green.Light, lobbyLoseColor = Palette.Red.Light },
        foodInventoryConfig = new()
        {
            activeCircleColor = Color.White,
            inactiveCircleColor = Palette.Orange.Lip,
            gridSize = new(3, 3),
        },
    };
}
