using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace SecondHelping.Harness;

/// <summary>Gets past what the toolkit lays over the game as a player does: by waiting, and by real clicks.</summary>
public static class Advertising
{
    extension(TestRun run)
    {
        /// <summary>Whether a full-window ad is up. It is from the very request on.</summary>
        public bool IsAdShowing => World.Find<AdCard>() is not null;

        public bool IsRateDialogShowing => World.Find<RateUsView>() is not null;

        /// <summary>Starts the toolkit without the game, and waits for its ads and remote values.</summary>
        public MorqToolKit StartToolkit()
        {
            ToolkitAssets.Install();
            MorqToolKit.Instance.Initilize();
            run.Frames(10);
            return MorqToolKit.Instance;
        }

        /// <summary>Sits through the ad that is up, closes it, and waits until the next one could be shown.</summary>
        public void WatchAd()
        {
            var card = World.Get<AdCard>();
            run.Until(() => card.HasRunOut || !card.IsAlive(), limit: 5);
            run.CloseAd(card, card.DoneButton);
        }

        /// <summary>Closes the ad that is up as soon as it can be, which forfeits a reward.</summary>
        public void CloseAdEarly()
        {
            var card = World.Get<AdCard>();
            run.CloseAd(card, card.CloseButton);
        }

        /// <summary>Closes the rate dialog that is up, without a rating.</summary>
        public void DismissRateDialog()
        {
            var dialog = World.Running<RateUsView>().ToList()[^1];
            run.Until(() => dialog._viewHolder.LocalScale == Vector3.One || !dialog.IsAlive(), limit: 5);
            run.CloseWith(dialog._closeButtonAnimation);
        }

        private void CloseAd(AdCard card, Button button)
        {
            var channel = card.IsRewarded ? AdMediation.Current.Rewarded : AdMediation.Current.Interstitial;
            run.CloseWith(button);
            run.Until(() => channel.State is AdUnitState.Ready or AdUnitState.LoadFailed, limit: 5);
        }

        // What is on its way out already needs no click.
        private void CloseWith(ISceneElement button)
        {
            run.Until(() => !button.IsAlive() || button.Obstacle() is null, limit: 5);
            if (button.IsAlive())
                run.Click(button);
            run.Until(() => !button.IsAlive(), limit: 5);
        }
    }
}
