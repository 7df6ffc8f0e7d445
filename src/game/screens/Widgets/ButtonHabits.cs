namespace UI.Screens;

/// <summary>What the buttons of several screens have in common.</summary>
public static class ButtonHabits
{
    extension(Button button)
    {
        public void AddClickSound(SoundClipType clip = SoundClipType.Button) =>
            button.Clicked.Add(button, () => AllServices.Get<AudioService>().PlaySound(SoundType.SFX, clip));

        /// <summary>Makes it the way past an offer, which appears only once the offer has had its moment.</summary>
        public void DeclinesLater(Action decline)
        {
            UIHelper.DelayedShow(button.Object, UIHelper.NoThanksDelay, Ease.OutBack);
            button.Clicked.Add(button, decline);
        }

        /// <summary>Makes it lead back to the level, without an interstitial.</summary>
        public void LeadsToLevel() => button.Clicked.Add(
            button,
            static () => GameBootstrapper.instance.GameStateMachine.Enter<LoadLevelState, LoadLevelStateData>(
                new LoadLevelStateData(firstLaunch: false, showInter: false)));
    }
}
