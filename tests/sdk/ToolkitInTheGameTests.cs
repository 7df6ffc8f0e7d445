/*
 * Plays the whole game with the toolkit in it and checks what passes between the two: a reward, a
 * journal line, a banner. Two tests start from a save made after the tutorial; the other builds
 * the game and launches it by hand, because the remote values have to be written before the
 * launch.
 */
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class ToolkitInTheGameTests
{
    [Fact]
    public void An_upgrade_for_an_ad_is_given_when_it_is_watched_and_not_when_it_is_closed_early()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Click(game.Hud.upgradesButton);
        var offer = game.WaitFor<UpgradesScreen>().Object.FindAllBelow<UpgradeItem>().First().adUpgradeButton;
        var before = Levels();

        game.Click(offer);
        game.CloseAdEarly();
        Assert.Equal(before, Levels());

        // The same button is used again, so an ad closed early must leave the offer open.
        game.Click(offer);
        game.WatchAd();
        Assert.Equal(before + 1, Levels());

        // Sums over all upgrades, so the test need not know which one the button raises.
        int Levels() => game.Data.upgradesData.upgradeDatas.Sum(upgrade => upgrade.upgradeLevel);
    }

    [Fact]
    public void The_first_level_start_of_a_run_reaches_the_services_with_the_remote_values_in_force()
    {
        using var game = new TestGame();
        game.WriteRemoteValues("""{ "ab_testing": "B", "IsDebug": true }""");
        game.Launch();
        game.WaitFor<InGameScreen>();

        Assert.Equal(
            "ab_group=B level_number=1 level_name=1_level_Regular level_count=1 level_type=Regular " +
            "level_cycle_number=0 level_index=1",
            Assert.Single(game.Journal(), line => line.Event == "level_start").Summary);
        // The IsDebug value brings up the console, and its button has to be free to click during
        // play.
        Assert.Null(World.Get<ConsoleWindow>().OpenButton.Obstacle());
    }

    [Fact]
    public void An_offline_game_is_played_without_a_banner_or_a_journal()
    {
        using var game = TestGame.Start(Saves.AfterTutorial, offline: true);
        game.TapUntil(() => game.Mass > 10);
        game.Click(game.Hud.resetHeightButton);
        game.Until(() => game.Money > 0);

        Assert.Null(World.Find<BannerStrip>());
        Assert.False(File.Exists(EventJournal.FilePath));
    }
}
