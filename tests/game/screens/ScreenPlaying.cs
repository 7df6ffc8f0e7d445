/*
 * Adds shared steps to the game driver and to screen elements, so that tests can open, close and
 * read screens in one call.
 */
namespace SecondHelping.Tests;

/// <summary>What the tests of several screens do alike.</summary>
internal static class ScreenPlaying
{
    extension(TestGame game)
    {
        public InGameScreen.FoodItem NextFoodCard => game.Hud.SportObjectsList.Items[1];

        public T Open<T>(Button button)
            where T : UIScreenAnimated
        {
            game.Click(button);
            return game.WaitFor<T>();
        }

        /// <summary>Opens the only screen that no button leads to.</summary>
        public DailyRewardScreen OpenCalendar()
        {
            game.Screens.Open(ScreenType.DailyRewardsScreen);
            return game.WaitFor<DailyRewardScreen>();
        }

        // Waits until the button itself is gone, which shows that the closing animation has ended,
        // then lets a frame pass.
        public void CloseWith(Button button)
        {
            game.Click(button);
            game.Until(() => !button.IsAlive(), limit: 2);
            game.Frames();
        }

        // Looks for the placement among all values of the event, whatever their keys.
        public int TimesOffered(string placement) =>
            game.Journal().Count(line => line.Event == "reward_button_appear" && line.Values.ContainsValue(placement));
    }

    extension(ISceneElement screen)
    {
        public List<T> Shown<T>() => [.. screen.Object.FindAllBelow<T>()];
    }
}
