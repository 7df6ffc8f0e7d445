/*
 * Spawns a row for each configured upgrade and sends its two buttons to
 * UpgradesService.MakeUpgrade, paid from the money button and free after an advertisement. The
 * rows do not follow the wallet themselves: the screen listens for added currency and for upgrades
 * made, and refreshes them all. During the introduction, opening the screen also tops up the
 * player's money and moves the tutorial on.
 */
namespace UI.Screens;

/// <summary>The list of upgrades, each bought with money or else with an advertisement.</summary>
public sealed class UpgradesScreen : UIScreenAnimated
{
    private const float FirstUpgradeCost = 10;

    private readonly List<UpgradeItem> _upgradeItems = [];
    private UpgradesService _upgradesService = null!;
    private CurrencyService _currencyService = null!;

    public required Template<UpgradeItem> upgradeItemPrefab { get; init; }
    public required SceneObject upgradeItemsHolder { get; init; }
    public required Button closeButton { get; init; }

    public override ScreenType ScreenType => ScreenType.UpgradeScreen;

    public IReadOnlyList<UpgradeItem> Items => _upgradeItems;

    public override void Initialize()
    {
        base.Initialize();
        _upgradesService = AllServices.Get<UpgradesService>();
        _currencyService = AllServices.Get<CurrencyService>();
        closeButton.Clicked.Add(this, CloseItself);
        _currencyService.CurrencyAdded.Add(this, OnCurrencyAdded);
        _upgradesService.Upgraded.Add(this, UpdateItems);
        // Runs before the rows are spawned, so that they are first drawn with the topped-up
        // balance; a refresh raised by the earning finds an empty list.
        AdvanceIntroduction();
        SpawnUpgradeItems();
    }

    public void SpawnUpgradeItems()
    {
        foreach (var config in dataService.MainGameConfig.upgradeConfigs)
        {
            var type = config.upgradeType;
            var row = upgradeItemPrefab.Instantiate(upgradeItemsHolder);
            row.Init(config);
            row.AdUpgradeButton.Offer(AdPlacement.rwUpgrade, () => _upgradesService.MakeUpgrade(type, forFree: true));
            row.MoneyUpgradeButton.Clicked.Add(this, () => _upgradesService.MakeUpgrade(type, forFree: false));
            _upgradeItems.Add(row);
        }
    }

    public void UpdateItems()
    {
        foreach (var row in _upgradeItems)
            row.UpdateItem();
    }

    public override Task Hide()
    {
        // Currency added during the fade no longer refreshes the rows.
        _currencyService.CurrencyAdded.Remove(this, OnCurrencyAdded);
        return base.Hide();
    }

    /// <summary>
    /// The type is ignored, so any currency causes a full refresh, though prices are compared with
    /// money alone.
    /// </summary>
    private void OnCurrencyAdded(CurrencyType type) => UpdateItems();

    private void AdvanceIntroduction()
    {
        var tutorials = AllServices.Get<TutorialsService>();
        if (!tutorials.IsStepAndType(TutorialType.Introduce, IntroductionStep.OpenUpgrades))
            return;

        // Only the missing part is given: a balance of 4 earns 6 and reaches 10, while a balance
        // of 25 gives -15 and earns nothing.
        var shortfall = FirstUpgradeCost - _currencyService.GetCurrencyAmount(CurrencyType.Money);
        if (shortfall > 0)
            _currencyService.Earn(CurrencyType.Money, shortfall, "upgrade_screen_tutorial");
        // Must come after the earning, because from the Upgrade step on CloseItself refuses to
        // close the screen.
        tutorials.MoveToNextStep();

        // No screen closes until an upgrade is made, which would trap a player who can afford none.
        if (!_upgradesService.CanMakeUpgrade(out _))
            tutorials.Advance(TutorialType.Introduce, IntroductionStep.Upgrade);
    }
}
