/*
 * Keeps the vibration switch in step with the settings data and leaves the pulse itself to a
 * subclass for each platform. Callers use TryHaptic, which reaches Haptic only while State is on.
 */
namespace MyServices;

/// <summary>The player's vibration switch, and a pulse while it is on.</summary>
public abstract class HapticService : Service
{
    private StaticDataService _dataService = null!;

    public bool State { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _dataService = AllServices.Get<StaticDataService>();
        ChangeState(_dataService.DataHolder.settingsData.hapticState);
    }

    /// <summary>
    /// Sets the property and the settings data together, so the two cannot drift apart; Initialize
    /// passes the stored value through here as well.
    /// </summary>
    public void ChangeState(bool newState) => _dataService.DataHolder.settingsData.hapticState = State = newState;

    public void TryHaptic()
    {
        if (State)
            Haptic();
    }

    protected abstract void Haptic();
}

/// <summary>For devices that do not vibrate.</summary>
public sealed class DummyHapticService : HapticService
{
    protected override void Haptic()
    {
    }
}

public sealed class AndroidHapticService : HapticService
{
    protected override void Haptic() => Vibration.Impact(ImpactStrength.Medium);
}

public sealed class IosHapticService : HapticService
{
    protected override void Haptic() => Log.Warning("Implement ISO Haptic");
}
