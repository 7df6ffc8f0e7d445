/*
 * Keeps one button for each offered booster type, and switches the tapping arm by the signals of
 * two booster services and of the screens service. The arm has no state of its own: each handler
 * works it out from which boosters are active and which screens are open.
 */
namespace UI.Screens;

// The booster buttons, and the arm that shows while a booster taps for the player.
public sealed partial class InGameScreen
{
    private readonly List<BoosterItem> _boosterItems = [];

    private BoostersService[] BoosterServices => [_inGameBoostersService, _overHeadBoostersService];

    /// <summary>
    /// Auto clicking counts only while no other screen is open, unlike the xClick booster below.
    /// </summary>
    private bool IsAutoClicking =>
        screensService.IsOnlyScreenOpened(ScreenType) && _inGameBoostersService.IsBoosterActive(BoosterType.AutoClick);

    private bool IsXClicking => _overHeadBoostersService.IsBoosterActive(BoosterType.xClick);

    public void SpawnBoosters(IEnumerable<BoosterType> types)
    {
        // The filter runs lazily, after the previous button was added, so a type listed twice
        // still gets one button.
        foreach (var type in types.Where(type => GetBoosterItem(type) is null))
        {
            var config = dataService.MainGameConfig.boostersPackConfig.GetBoosterConfig(type)!;
            var item = config.itemPrefab.Instantiate(boosterItemsHolder);
            item.Init(type);
            _boosterItems.Add(item);
        }
    }

    public void RemoveBooster(IEnumerable<BoosterType> types)
    {
        // OfType drops the nulls of types that have no button, so asking to remove them does no
        // harm.
        foreach (var item in types.Select(GetBoosterItem).OfType<BoosterItem>())
        {
            _boosterItems.Remove(item);
            item.Object.Destroy();
        }
    }

    public BoosterItem? GetBoosterItem(BoosterType type)
    {
        // A plain loop, since a running booster asks for its button in every frame.
        foreach (var item in _boosterItems)
        {
            if (item.BoosterType == type)
                return item;
        }

        return null;
    }

    private void ListenToBoosters()
    {
        foreach (var service in BoosterServices)
        {
            service.BoosterStarted.Add(this, OnBoosterStarted);
            service.BoosterEnded.Add(this, OnBoosterEnded);
        }

        screensService.ScreenOpened.Add(this, OnAnyScreenOpened);
        screensService.ScreenClosed.Add(this, OnAnyScreenClosed);
    }

    private void OnBoosterStarted(BoosterType type)
    {
        if (type.TapsByItself())
            boosterArm.Active = true;
    }

    private void OnBoosterEnded(BoosterType type)
    {
        // Asks about the other booster, not the one that ended, so the arm stays while that one
        // still taps.
        if (type.TapsByItself())
            boosterArm.Active = type == BoosterType.xClick ? IsAutoClicking : IsXClicking;
    }

    /// <summary>
    /// Hides the arm even when a booster runs on; closing the screen brings it back if one still
    /// taps.
    /// </summary>
    private void OnAnyScreenOpened(ScreenType type) => boosterArm.Active = false;

    private void OnAnyScreenClosed(ScreenType type)
    {
        if (IsAutoClicking || IsXClicking)
            boosterArm.Active = true;
    }
}
