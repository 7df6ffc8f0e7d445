namespace UI.Screens;

/// <summary>The steps that all offers of a reward for an advertisement share.</summary>
public static class RewardedOffer
{
    public static void ReportShown(string placement) =>
        MorqToolKit.Instance.analyticsManager.SendRewardButtonAppear(placement);

    /// <summary>Asks for the advertisement. The reward is granted only if it is watched to its end.</summary>
    public static void Watch(string placement, Action grant) =>
        MorqToolKit.Instance.adManager.ShowRewardedAd(placement, grant, static () => { });

    extension(AdRewardButton button)
    {
        public void Offer(string placement, Action grant) =>
            button.Button.Clicked.Add(button, () => Watch(placement, grant));

        /// <summary>Shows or hides the button, and reports it each time it turns on.</summary>
        public void SetOffered(bool offered, string placement, bool report = true)
        {
            if (offered && !button.Object.Active && report)
                ReportShown(placement);
            button.Object.Active = offered;
        }
    }
}
