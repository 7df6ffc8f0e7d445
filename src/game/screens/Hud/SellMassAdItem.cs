namespace UI.Screens;

/// <summary>The bubble that offers, for a while, to sell the mass at a multiple for an advertisement.</summary>
public sealed class SellMassAdItem : Component
{
    private AdSellMassService _adSellMassService = null!;

    public required Image timeFillImage { get; init; }
    public required Label modifierText { get; init; }
    public required AdRewardButton adRewardButton { get; init; }

    public void Init()
    {
        _adSellMassService = AllServices.Get<AdSellMassService>();
        adRewardButton.Button.Clicked.Add(this, OnPressed);
        Object.LocalScale = Vector3.Zero;
    }

    /// <summary>Shows the bubble for as long as the offer lasts. It is run by an owner that outlives the HUD.</summary>
    public IEnumerator<Wait> ShowOfferRoutine(int modifier)
    {
        Tweens.KillAll(Object);
        Object.ScaleTo(1, 0.3f).Eased(Ease.OutBack).OnComplete(Pulse);
        modifierText.Text = $"{modifier}x Sell";

        while (_adSellMassService.Offering && this.IsAlive())
        {
            timeFillImage.Fill = _adSellMassService.OfferingTimer / _adSellMassService.OfferingLifetime;
            yield return Wait.Frame;
        }

        if (!this.IsAlive())
            yield break;
        Log.Info("Sell ad offer was stopped");
        Tweens.KillAll(Object);
        Object.ScaleTo(0, 0.2f).Eased(Ease.InBack);
    }

    private void Pulse() => Tweens.Sequence()
        .Append(Object.ScaleTo(1.07f, 0.4f).Eased(Ease.OutSine))
        .Append(Object.ScaleTo(1, 0.4f).Eased(Ease.InSine))
        .Looped()
        .Targeting(Object);

    private void OnPressed()
    {
        // A sale during a reset is ignored, so the advertisement would be watched for nothing.
        if (!World.Get<LevelManager>().LocalPlayer.Growth.IsResetting)
            RewardedOffer.Watch(AdPlacement.rwMassSell, _adSellMassService.SellMass);
    }
}
