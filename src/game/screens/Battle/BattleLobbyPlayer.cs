/*
 * Shows one fighter's food icon, mass per bite and eating delay, and colours the two numbers by
 * comparison with the other fighter. Only the first argument's values are displayed, so a full
 * comparison takes two of these, with the fighters swapped.
 */
namespace UI.Screens;

/// <summary>One fighter's food and pace, each coloured by whether it beats the other's.</summary>
public sealed class BattleLobbyPlayer : Component
{
    public required Image itemIconImage { get; init; }
    public required Label massText { get; init; }
    public required Label liftDurationText { get; init; }

    public void Init(BattlePlayerController playerController, BattlePlayerController otherPlayer)
    {
        var food = FoodOf(playerController);
        var delay = playerController.GetEatDelayDuration();

        itemIconImage.Sprite = food.iconSprite;
        itemIconImage.Object.Active = true;
        massText.Text = TextHelper.FormatMass(food.massIncome);
        // The comparison is strict, so equal masses get the lose colour on both sides.
        massText.Color = ColorOf(wins: food.massIncome > FoodOf(otherPlayer).massIncome);
        liftDurationText.Text = $"{delay:F2}s";
        // Here the smaller number wins: 0.80s against 1.00s takes the win colour.
        liftDurationText.Color = ColorOf(wins: delay < otherPlayer.GetEatDelayDuration());
    }

    private static FoodObjectConfig FoodOf(PlayerController fighter) =>
        fighter.Module<PlayerItems>().ActiveSportObjectConfig;

    private static Color ColorOf(bool wins)
    {
        var config = AllServices.Config.uiGeneralConfig.battleScreensConfig;
        return wins ? config.lobbyWinColor : config.lobbyLoseColor;
    }
}
