/*
 * Buys upgrades with money and with ads, and checks what a row shows before, between and after the
 * purchases. The first row, eating speed, serves as the example: its first two levels cost 150 and
 * 400, and the starting money is chosen to fit those prices.
 */
namespace SecondHelping.Tests;

public sealed class UpgradesScreenTests
{
    [Fact]
    public void Money_buys_a_level_while_it_lasts_and_then_an_ad_does()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 150));
        var rows = game.Open<UpgradesScreen>(game.Hud.upgradesButton).Items;
        var speed = rows[0];
        Assert.Equal(("0.63", "0.60"), (speed.currValueText.Text, speed.nextValueText.Text));
        Assert.Equal(0, game.TimesOffered("upgrade"));

        game.Click(speed.MoneyUpgradeButton);
        Assert.Equal((0, "0.60", "400"), (game.Money, speed.currValueText.Text, speed.priceText.Text));
        // With no money left, the rows swap their buy buttons for ad buttons, which is what counts
        // as an offer below.
        Assert.All(rows, row => Assert.False(row.MoneyUpgradeButton.Object.Active));

        game.Click(speed.AdUpgradeButton);
        game.WatchAd();
        Assert.Equal("0.57", speed.currValueText.Text);
        // One offer per row: the ad button that stays after the watched ad must not be counted
        // again.
        Assert.Equal(rows.Count, game.TimesOffered("upgrade"));
    }

    [Fact]
    public void Buying_as_fast_as_a_player_clicks_stops_at_the_ad_button_that_takes_the_place_of_Buy()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 550));
        var speed = game.Open<UpgradesScreen>(game.Hud.upgradesButton).Items[0];
        var buy = speed.MoneyUpgradeButton.ScreenPoint();

        // Two levels are paid for; the clicks that follow land on "Free" from the moment it appears there.
        for (var click = 0; click < 12; click++)
        {
            game.Tap(buy);
            game.Frames(6);
        }

        Assert.False(game.IsAdShowing);
        Assert.Equal(("0.57", 0), (speed.currValueText.Text, game.Money));
        // Proves that the later taps really were over the ad button, so the missing ad is not due
        // to taps that hit nothing.
        Assert.Equal(speed.AdUpgradeButton.Object, UiEvents.HitAt(buy));

        game.Click(speed.AdUpgradeButton);
        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void The_last_level_leaves_only_the_value_and_the_badge()
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial + Saves.Rich + (data => data.upgradesData.upgradeDatas[0].upgradeLevel = 12));
        // From level 12 a single purchase reaches the last level, after which the row must have no
        // button.
        var row = game.Open<UpgradesScreen>(game.Hud.upgradesButton).Items[0];
        game.Click(row.MoneyUpgradeButton);

        Assert.Equal(["Eating speed", "0.30", "s", "MAX"], row.Shown<Label>().Select(label => label.Text));
        Assert.Empty(row.Shown<Button>());
    }

    [Fact]
    public void A_screen_that_has_begun_to_close_takes_no_more_clicks()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 150));
        var screen = game.Open<UpgradesScreen>(game.Hud.upgradesButton);
        game.Click(screen.closeButton);
        // The money would pay for this level, so an unchanged 150 shows that the click itself was
        // refused.
        game.Click(screen.Items[0].MoneyUpgradeButton);
        Assert.Equal(150, game.Money);
    }
}
