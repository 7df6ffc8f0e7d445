namespace Configs;

/// <summary>When offers come and what they pay. Times are seconds.</summary>
public sealed record MonetizationConfig
{
    /// <summary>Keys for a weight milestone.</summary>
    public required int rewardMassKeyAmount { get; init; }

    /// <summary>Foods between two that can be had for an ad.</summary>
    public required int foodWithAdCycle { get; init; }

    public required int storeKeysAmount { get; init; }

    public required float noThanksButtonDelay { get; init; }

    public required float boosterOfferDelay { get; init; }

    public required Vector2 boosterOfferAfterUnlockDelay { get; init; }

    public required float overHeadBoosterOfferDelay { get; init; }

    public required float overHeadBoosterOfferDuration { get; init; }

    public required List<BoosterType> battleBoostersOfferTypes { get; init; }

    public required int battleWinKeysAmount { get; init; }

    public required float battleAdModifier { get; init; }

    public required Vector2 sellMassAfterSellDelayBounds { get; init; }

    public required Vector2 sellMassModifierBounds { get; init; }

    public required Vector2 sellMassLifetimeBounds { get; init; }

    public required Vector2 sellMassFirstLifetimeBounds { get; init; }

    public required Vector2 sellMassCooldownBounds { get; init; }

    public required float sellMassTimerAddAfterSimpleSell { get; init; }

    public required int sellMassMinFoodIndex { get; init; }

    /// <summary>The whole countdown to a coffee break.</summary>
    public required float backEndCoffeeBreakTime { get; init; }

    /// <summary>Its last part, which the HUD shows.</summary>
    public required float frontEndCoffeeBreakTime { get; init; }

    /// <summary>Keys for a coffee break.</summary>
    public required int keysAmount { get; init; }
}
