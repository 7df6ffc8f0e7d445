/*
 * Plays duels from the ring to the result screen and checks rewards, clock, camera, music, poses
 * and outfits. A test starts on a prepared save, enters the ring, and lets the first tap start the
 * clock; FightToTheEnd carries the duel through, after which the win or lose screen is awaited or
 * the scene examined. A win moves currentBattleBotIndex to the next enemy and adds the player's
 * duel mass to the saved mass, while a loss leaves both alone.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class DuelTests
{
    /// <summary>
    /// The manager is looked up at each use, so after a scene change this no longer means the
    /// earlier battle. A test that needs the same one throughout keeps it in a local variable.
    /// </summary>
    private static BattleManager Battle => World.Get<BattleManager>();

    [Fact]
    public void A_prize_from_the_store_is_worn_through_a_win_and_a_loss()
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.Holding(keys: 50) + NoMilestones);
        List<string> Outfit(PlayerController wearer) => wearer.Worn.ConvertAll(item => item.abstractStoreItemConfig.id);
        var oldOutfit = Outfit(game.Player);

        var store = game.OpenStore();
        game.Click(store.rouletteButton);
        game.Seconds(6);
        var outfit = Outfit(World.Get<StoreManager>().storePlayerController);
        // Except leaves the items that were not worn before, so exactly one new piece is required,
        // even if it took the place of another.
        Assert.Single(outfit.Except(oldOutfit));
        game.Click(store.backButton);
        game.WaitFor<InGameScreen>();
        Assert.Equal(outfit, Outfit(game.Player));

        Assert.Equal(outfit, Outfit(game.EnterRing().LocalPlayer));
        var (levelMass, levelScale) = (game.Data.lastMass, game.Data.lastScale);
        // The player's duel mass is added at the moment the battle ends, which turns levelMass
        // into the total the save should hold after a win.
        Battle.battleEnded.Add(Battle, () => levelMass += Battle.LocalPlayer.Growth.CurrentMass);
        game.FightToTheEnd();
        Assert.Equal((1, 25, levelMass), (game.Data.currentBattleBotIndex, game.Keys, game.Data.lastMass));
        game.WaitFor<BattleWinScreen>();
        Assert.Equal(levelScale, game.Data.lastScale);
        Assert.True(game.IsRateDialogShowing);
        game.LeaveBattle();
        Assert.InRange(game.Mass, levelMass, levelMass + 13);

        game.EnterRing();
        // The mass is read again because it can grow on the level between the two duels; after a
        // loss it must be the same as here.
        levelMass = game.Data.lastMass;
        game.FightToTheEnd();
        game.WaitFor<BattleLoseScreen>();
        Assert.Equal((1, 25, levelMass), (game.Data.currentBattleBotIndex, game.Keys, game.Data.lastMass));
        Assert.True(game.IsRateDialogShowing);
        game.LeaveBattle();
        Assert.Equal(outfit, Outfit(game.Player));
    }

    [Fact]
    public void All_eight_enemies_can_be_beaten_and_then_no_battle_is_offered()
    {
        // An infinite delay keeps the booster offer from appearing during the eight duels.
        using var game = TestGame.Start(Saves.AtFood(26) + QuickestBite, adjust: Adjustments.Offers(
            offers => offers with { boosterOfferDelay = float.PositiveInfinity }));
        foreach (var enemy in game.Config.battleConfig.battleEnemies)
        {
            var bot = game.EnterRing().BotPlayer;
            Assert.Equal(enemy.playerAICustomizations.Count, bot.Worn.Count);
            game.FightToTheEnd();
            Assert.Same(enemy.sportObjectConfig, bot.Module<PlayerItems>().ActiveSportObjectConfig);
            game.WaitFor<BattleWinScreen>();
            // The index has already moved on by now, so it is 1 after the first win alone, and the
            // rating dialog is expected just then.
            Assert.Equal(game.Data.currentBattleBotIndex == 1, game.IsRateDialogShowing);
            game.LeaveBattle();
        }

        Assert.Equal(8, game.Data.currentBattleBotIndex);
        Assert.False(game.Hud.battleButton.Object.Active);
    }

    [Fact]
    public void Nobody_eats_before_the_first_tap_and_a_tap_during_a_lift_is_dropped()
    {
        using var game = StartInRing(food: 2, enemy: 0);
        Assert.Equal(0, game.CountBites(Battle.BotPlayer, () => game.Seconds(3)));
        Assert.Equal((false, 20), (Battle.BattleStarted, Battle.Timer));

        // The second tap falls into the lift begun by the first. It is neither carried out nor
        // kept for later, so one bite is counted.
        Assert.Equal(1, game.CountBites(Battle.LocalPlayer, () =>
        {
            game.Tap();
            game.Tap();
            game.Seconds(0.3f);
        }));
        Assert.Equal(6, Battle.LocalPlayer.Growth.CurrentMass);
        Assert.True(Battle.BattleStarted);
    }

    [Fact]
    public void The_first_tap_swings_camera_and_light_round_to_the_battle_theme_and_the_end_brings_the_main_one_back()
    {
        using var game = StartInRing(food: 2, enemy: 0);
        // Assert.Single also fails when two sources play at once, so the old theme must have
        // stopped by the time of each check.
        AudioClip? Theme() => Assert.Single(World.Running<AudioSource>().ToList(), source => source.IsPlaying).Clip;
        Assert.Equal(Sounds.MainTheme, Theme());

        game.Tap();
        game.Seconds(5.2f);
        Assert.True(IsTurnedAs(Rotations.Euler(0, -70, 0), Battle.cameraPivot.LocalRotation));
        Assert.Equal(110, Battle.camera.Object.LocalEuler.Y, tolerance: 0.01f);
        Assert.True(IsTurnedAs(Battle.fightingLightPivot.Rotation, Battle.light.Rotation));
        Assert.Equal(Sounds.BattleThemes[0], Theme());

        game.FightToTheEnd();
        game.Seconds(1.2f);
        Assert.Equal(Sounds.MainTheme, Theme());
    }

    [Fact]
    public void Equal_masses_lose()
    {
        // With a duration of zero the clock is already out at the first tap, so the duel is
        // decided on equal masses.
        using var game = TestGame.Start(
            Saves.AtFood(2),
            adjust: config => config with { battleConfig = config.battleConfig with { battleDuration = 0 } });
        game.EnterRing();
        game.Tap();
        game.WaitFor<BattleLoseScreen>();
    }

    [Fact]
    public void The_rewarded_extra_pays_keys_and_the_lead_once_more()
    {
        using var game = StartInRing(food: 2, enemy: 0);
        var lead = 0d;
        Battle.battleEnded.Add(Battle, () =>
            lead = Battle.LocalPlayer.Growth.CurrentMass - Battle.BotPlayer.Growth.CurrentMass);
        game.FightToTheEnd();
        // These are read after the ordinary reward has been paid, so the comparison below measures
        // the extra one alone: 50 keys and the lead.
        var (keys, mass) = (game.Keys, game.Data.lastMass);

        Battle.EarnBattleRewards();
        // A lead near zero would let the mass comparison pass even if nothing were paid.
        Assert.True(lead > 100);
        Assert.Equal((keys + 50, mass + lead), (game.Keys, game.Data.lastMass));
    }

    [Fact]
    public void A_lift_that_outlasts_the_HUD_leaves_its_labels_alone_and_the_timer_stops_at_zero()
    {
        using var game = StartInRing(food: 2, enemy: 0);
        var hud = game.Screen<BattleScreen>()!;
        game.FightToTheEnd();
        // Both waits are needed: the HUD must be gone, and no growth may still be running that
        // could change the label after it is read.
        game.Until(() => hud.IsDestroyed && !Battle.LocalPlayer.Growth.IsScaling);
        var shown = hud.localPlayerMassText.Text;

        Battle.LocalPlayer.Lift(auto: true);
        game.Seconds(1);
        Assert.Equal((shown, "0", 0), (hud.localPlayerMassText.Text, hud.timerText.Text, Battle.Timer));
    }

    [Fact]
    public void Entering_and_leaving_each_act_once()
    {
        using var game = StartInRing(food: 2, enemy: 0);
        var battle = Battle;
        // StartInRing has already entered the battle, so this is the second call, and it must not
        // bring up a booster offer.
        battle.EnterBattle();
        Assert.Null(game.Screen<BattleBoostersOffer>());

        var loads = 0;
        GameBootstrapper.instance.SceneLoader.SceneChanged.Add(Lifetime.Run, () => loads++);
        battle.Exit();
        battle.Exit();
        game.Seconds(2);
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// Foods 2 and 26 meet enemies 0 and 7 in all four pairings, so large and small fighters are
    /// seen on either side.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(26, 7)]
    [InlineData(26, 0)]
    [InlineData(2, 7)]
    public void Both_fighters_stay_in_the_picture_and_below_their_names_to_the_end(int food, int enemy)
    {
        using var game = StartInRing(food, enemy);
        void AssertInPicture()
        {
            foreach (var joint in Battle.Object.FindAllBelow<Skeleton>().SelectMany(skeleton => skeleton.Joints))
            {
                var point = Battle.camera.WorldToViewport(joint.Position);
                // The rectangle is given as corner and size, so it spans 0.02 to 0.98 across and
                // 0.2 to 0.96 upward; a joint at height 0.97 fails.
                Assert.True(new Rect(0.02f, 0.2f, 0.96f, 0.76f).Contains(point.XY()), $"{joint} is at {point}");
                var display = joint.FindAbove<PlayerController>()!.PlayerReferences.playerCanvas;
                Assert.True(joint.Position.Y < display.Object.Position.Y, $"{joint} reaches the name");
            }
        }

        game.FightToTheEnd(everyFrame: AssertInPicture);
        // The check goes on for 180 more frames because the fighters still move after the result
        // is decided.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames();
            AssertInPicture();
        }
    }

    [Fact]
    public void A_punch_bursts_at_the_winners_fist_and_takes_away_the_losers_display()
    {
        // The pairing of food 2 with enemy 7 makes the bot win, so its fist and display are the
        // ones examined.
        using var game = StartInRing(food: 2, enemy: 7);
        game.FightToTheEnd();
        game.Until(() => Battle.PunchParticles.IsPlaying, limit: 1);

        var (impact, winner) = (Battle.PunchParticles.Object, Battle.BotPlayer);
        Near.Equal(impact.Position, winner.Skin.battlePunchPoint.Position, 0.01f);
        Assert.Equal(winner.Growth.Scale, impact.LocalScale.X);
        Assert.True(winner.PlayerReferences.playerCanvas.Object.Active);
        Assert.False(Battle.LocalPlayer.PlayerReferences.playerCanvas.Object.Active);
    }

    [Fact]
    public void A_much_larger_winner_sits_on_the_loser_and_flattens_them()
    {
        using var game = StartInRing(food: 26, enemy: 0);
        game.FightToTheEnd();
        var (winner, loser) = (Battle.LocalPlayer, Battle.BotPlayer);

        // A lift that is still running must not pull the winner back to their own side.
        game.Seconds(0.7f);
        winner.Lift(auto: true);
        game.Seconds(1.5f);
        Assert.Equal(loser.Object.Position.Z, winner.Object.Position.Z, 0.02f);
        // The loser's skin is pressed to a tenth of its height and keeps its width and depth.
        Assert.Equal(new Vector3(1, 0.1f, 1), loser.Skin.Object.LocalScale);
        Assert.False(loser.Skin.animator.Enabled);
    }

    /// <summary>
    /// A quaternion and its negative describe the same turn, so the sign of the dot product is
    /// dropped. The limit of 0.9999 allows a difference of about 1.6 degrees.
    /// </summary>
    private static bool IsTurnedAs(Quaternion expected, Quaternion actual) =>
        MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f;

    /// <summary>
    /// Level 13 is the highest that the save tests accept for an upgrade.
    /// </summary>
    private static void QuickestBite(DataHolder data) => data.upgradesData.upgradeDatas[0].upgradeLevel = 13;

    private static void NoMilestones(DataHolder data) => data.milestoneMassCounter = 100;

    /// <summary>
    /// The game is handed over with both fighters in the ring but the clock still waiting for the
    /// first tap.
    /// </summary>
    private static TestGame StartInRing(int food, int enemy) =>
        TestGame.Start(Saves.AtFood(food) + QuickestBite + Saves.Facing(enemy)).After(game => game.EnterRing());
}
