/*
 * Checks the food inventory in two ways: what a tap on a cell does, and which page is shown on
 * opening and after a drag. The save decides the food in hand and the money; the results are read
 * from the cells, the wallet and the page dots.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class FoodInventoryScreenTests
{
    [Theory]
    [InlineData(1, 1500, 1, 3, 1500)]
    [InlineData(4, 1500, 4, 4, 0)]
    [InlineData(4, 1499, 3, 3, 1499)]
    [InlineData(5, 9000, 3, 3, 9000)]
    public void A_tap_takes_an_unlocked_food_or_buys_the_next(
        int tapped, float money, int inHand, int unlocked, float left)
    {
        // Foods up to 3 are unlocked and the next costs 1500. Food 4 is bought with exactly 1500
        // but refused at 1499, and food 5 is refused even with 9000, because only the next one is
        // for sale.
        using var game = TestGame.Start(Saves.AtFood(3) + Saves.Holding(money));
        var cells = game.Open<FoodInventoryScreen>(game.Hud.foodInventoryButton).Shown<FoodInventoryScreen.FoodItem>();
        var played = new List<AudioClip>();
        Mixer.Current.ClipStarted.Add(Lifetime.Run, played.Add);

        // The lower part of a cell is where its picture of a buy button lies.
        game.Tap(cells[tapped].buyButton.ScreenPoint());
        Assert.DoesNotContain(Sounds.Pop, played);
        Assert.Equal(left, game.Money);
        Assert.Equal(TextHelper.FormatCurrency(left, CurrencyType.Money), World.Get<TopBalancePanel>().moneyText.Text);
        Assert.Same(cells[inHand], Assert.Single(cells, cell => cell.activeObj.Active));
        Assert.Same(cells[unlocked + 1], Assert.Single(cells, cell => cell.buyObj.Active));
        // Past the single cell for sale, the cells must be locked right to the end.
        Assert.Equal(cells[(unlocked + 2)..], cells.Where(cell => cell.lockedObj.Active));
        Assert.Equal(cells[inHand].nameText.Text, game.Hud.SportObjectsList.Items[0].foodTitleText.Text);
    }

    /// <summary>
    /// A page holds nine foods: index 8 is on page 0, 9 on page 1 and 26 on page 2, the last, where
    /// a further drag has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(9, -700, 2)]
    [InlineData(9, 700, 0)]
    [InlineData(9, -300, 1)]
    [InlineData(26, -700, 2)]
    public void It_opens_on_the_page_of_the_food_in_hand_and_snaps_to_the_nearest_after_a_drag(
        int food, float drag, int page)
    {
        using var game = TestGame.Start(Saves.AtFood(food));
        var screen = game.Open<FoodInventoryScreen>(game.Hud.foodInventoryButton);
        // The drag is centred on x = 540: -700 runs from 890 to 190 and turns the page, while -300
        // is too short and springs back.
        if (drag != 0)
            game.Drag(new Vector2(540 - drag / 2, 1000), new Vector2(540 + drag / 2, 1000));
        game.Seconds(1);

        Assert.Equal(540, screen.pagesHolder.Children[page].ScreenPoint().X, 0.5f);
        var lit = game.Config.uiGeneralConfig.foodInventoryConfig.activeCircleColor;
        var dots = screen.Shown<CircleItem>();
        Assert.Same(dots[page], Assert.Single(dots, dot => dot.circleImage.Color == lit));
        Assert.Equal(food, game.Data.playerSportObjectsData.currObjectIndex);
    }
}
