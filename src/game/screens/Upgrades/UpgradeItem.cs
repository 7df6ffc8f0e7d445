/*
 * Fills one row from an upgrade's config and keeps it in step with the player's level and money.
 * Init sets what stays fixed and fetches the services, then UpdateItem sets what changes, and the
 * upgrades screen calls it again after each change of currency or level. The row only plays
 * particles on a click; the purchase itself is attached by the screen.
 */
namespace UI.Screens;

/// <summary>The row of one upgrade: its value now and next, its price and its two buy buttons.</summary>
public sealed class UpgradeItem : Component
{
    private UpgradeConfig _upgradeConfig = null!;
    private CurrencyService _currencyService = null!;
    private UpgradesService _upgradesService = null!;

    public required Image iconBgImage { get; init; }
    public required Image iconImage { get; init; }
    public required Label titleText { get; init; }
    public required Label currValueText { get; init; }
    public required Label nextValueText { get; init; }
    public required IReadOnlyList<Label> valueTypeTexts { get; init; }
    public required Label priceText { get; init; }
    public required Button moneyUpgradeButton { get; init; }
    public required AdRewardButton adUpgradeButton { get; init; }
    public required SceneObject maxLevel { get; init; }
    public required SceneObject arrow { get; init; }
    public required UiParticles upgradedParticles { get; init; }

    public Button MoneyUpgradeButton => moneyUpgradeButton;

    public AdRewardButton AdUpgradeButton => adUpgradeButton;

    public void Init(UpgradeConfig upgradeConfig)
    {
        _currencyService = AllServices.Get<CurrencyService>();
        _upgradesService = AllServices.Get<UpgradesService>();
        _upgradeConfig = upgradeConfig;

        iconBgImage.Sprite = upgradeConfig.iconBgSprite;
        iconImage.Sprite = upgradeConfig.iconSprite;
        iconImage.SetNativeSize();
        titleText.Text = upgradeConfig.title;
        foreach (var unit in valueTypeTexts)
            unit.Text = upgradeConfig.valueType;
        // Must follow the assignments above, since UpdateItem reads both services and the config.
        UpdateItem();

        moneyUpgradeButton.Clicked.Add(this, upgradedParticles.Play);
        adUpgradeButton.Button.Clicked.Add(this, upgradedParticles.Play);
        moneyUpgradeButton.AddClickSound();
    }

    public void UpdateItem()
    {
        var cost = _upgradesService.GetAnyUpgradeValue(_upgradeConfig.upgradeType, UpgradeValueType.Cost, 0);
        var isAffordable = cost <= _currencyService.GetCurrencyAmount(CurrencyType.Money);
        var isMax = _upgradesService.IsMaxLevel(_upgradeConfig.upgradeType);

        currValueText.Text = ValueText(addLevel: 0);
        // At the top level there is no next value to ask for; the old text stays, but is hidden
        // below.
        if (!isMax)
            nextValueText.Text = ValueText(addLevel: 1);
        priceText.Text = TextHelper.FormatCurrency(cost, CurrencyType.Money);

        // One of three things shows: the money button, the advertisement button or the top-level
        // mark. With a cost of 50, a balance of 50 shows the money button, 49 shows the
        // advertisement, and at the top level neither button appears.
        moneyUpgradeButton.Object.Active = isAffordable && !isMax;
        // SetOffered reports the offer only when the button turns on, so repeated refreshes do not
        // report it again.
        adUpgradeButton.SetOffered(!isAffordable && !isMax, AdPlacement.rwUpgrade);
        maxLevel.Active = isMax;
        nextValueText.Object.Active = arrow.Active = !isMax;
    }

    /// <summary>
    /// The format receives a single argument, so it may refer to {0} only.
    /// </summary>
    private string ValueText(int addLevel) => string.Format(
        _upgradeConfig.valueFormat,
        _upgradesService.GetAnyUpgradeValue(_upgradeConfig.upgradeType, UpgradeValueType.RealValue, addLevel));
}
