/*
 * Keeps one Booster record per type and counts the running ones down on the bootstrapper's update
 * signal. UseBooster ties the record's callbacks to this service, sets the time and marks it
 * active; the frame loop then calls onUpdate until the timer reaches zero and onDone ends it.
 * Derived services override these hooks to drive their own displays and the player's effects.
 * FindLevelManager has to run before PlayerBoosters is read, and the countdown waits for
 * ChangeActivity(true).
 */
namespace MyServices;

/// <summary>Runs a set of timed boosters. They live in memory only, and stand still outside the level.</summary>
public abstract class BoostersService : Service
{
    private readonly BoosterType[] _types;

    protected BoostersService(params BoosterType[] types)
    {
        _types = types;
        // The types must be distinct, as ToDictionary throws on a repeated key.
        boosters = types.ToDictionary(type => type, _ => new Booster());
        gameBootstrapper.onUpdate.Add(this, OnUpdate);
    }

    public Signal<BoosterType> BoosterStarted { get; } = new();

    public Signal<BoosterType> BoosterEnded { get; } = new();

    /// <summary>True while the level is being played.</summary>
    public bool isActive { get; private set; }

    protected Dictionary<BoosterType, Booster> boosters { get; }

    protected BoostersPackConfig boostersPackConfig { get; } = AllServices.Config.boostersPackConfig;

    protected MonetizationConfig monetizationConfig { get; } = AllServices.Config.monetizationConfig;

    protected GameBootstrapper gameBootstrapper { get; } = GameBootstrapper.instance;

    protected ScreensService screensService { get; } = AllServices.Get<ScreensService>();

    protected SportObjectsService sportObjectsService { get; } = AllServices.Get<SportObjectsService>();

    protected StaticDataService dataService { get; } = AllServices.Get<StaticDataService>();

    protected LevelManager levelManager { get; private set; } = null!;

    protected PlayerBoosters PlayerBoosters => levelManager.LocalPlayer.Modules.Get<PlayerBoosters>();

    /// <summary>
    /// A new array on each read, so a caller can start or end boosters while looping over it.
    /// </summary>
    protected BoosterType[] ActiveTypes => Array.FindAll(_types, IsBoosterActive);

    /// <summary>
    /// Unlocks at the index itself: with minFoodIndex 3, a last unlocked index of 2 fails and 3
    /// passes.
    /// </summary>
    public bool IsBoosterAvailable(BoosterType type) =>
        dataService.DataHolder.playerSportObjectsData.lastUnlockedObjectIndex >= ConfigOf(type).minFoodIndex;

    public bool IsBoosterActive(BoosterType type) => boosters[type].isActive;

    public bool IsAnyBoosterActive()
    {
        foreach (var type in _types)
        {
            if (IsBoosterActive(type))
                return true;
        }

        return false;
    }

    public float GetBoosterTimer(BoosterType type) => boosters[type].timer;

    public void ChangeActivity(bool active) => isActive = active;

    public virtual void FindLevelManager() => levelManager = World.Get<LevelManager>();

    /// <summary>Resumes, on entering the level, the boosters that were running when it was left.</summary>
    public abstract void CheckForActiveBoosters();

    /// <summary>
    /// Drops the records without raising BoosterEnded, unlike a booster whose time runs out.
    /// </summary>
    public virtual void ResetActiveSkills() => Array.ForEach(_types, DisableBooster);

    /// <param name="setupTimer">False to go on with the time that is left.</param>
    public virtual void UseBooster(BoosterType type, bool setupTimer)
    {
        var booster = Wire(type);
        // With 12 of 30 seconds left, a call with false goes on at 12 of 30, while true sets both
        // numbers to the configured duration.
        if (setupTimer)
            booster.timer = booster.fullTimer = ConfigOf(type).duration;
        booster.isActive = true;
        BoosterStarted.Raise(type);
    }

    /// <summary>Draws one of the types, but not the last one again while there is another.</summary>
    protected static BoosterType ChooseOtherThan(BoosterType last, List<BoosterType> types) =>
        CalculationHelper.RandomInList(types.Count > 1 ? types.FindAll(type => type != last) : types);

    /// <summary>
    /// The ! only quiets the compiler, so a type used here needs an entry in the pack config.
    /// </summary>
    protected BoosterConfig ConfigOf(BoosterType type) => boostersPackConfig.GetBoosterConfig(type)!;

    /// <summary>The record of a type, with its tick and its end tied to this service.</summary>
    protected Booster Wire(BoosterType type)
    {
        var booster = boosters[type];
        booster.onUpdate = () => OnBoosterUpdate(type);
        booster.onDone = () => OnBoosterEnded(type);
        return booster;
    }

    protected virtual void OnUpdate() => ActiveBoostersLifeTime();

    protected virtual void OnBoosterUpdate(BoosterType type)
    {
    }

    protected virtual void OnBoosterEnded(BoosterType type)
    {
        // Raised before the record is replaced, so listeners still find the booster active.
        BoosterEnded.Raise(type);
        DisableBooster(type);
    }

    /// <summary>
    /// A new record clears the timer, the flag and the callbacks in one step; a reference to the
    /// old one no longer follows the service.
    /// </summary>
    protected virtual void DisableBooster(BoosterType type) => boosters[type] = new Booster();

    private void ActiveBoostersLifeTime()
    {
        if (!isActive || !IsAnyBoosterActive())
            return;

        // Loops over _types and not the dictionary, because onDone replaces dictionary entries on
        // the way.
        foreach (var type in _types)
        {
            var booster = boosters[type];
            if (booster.timer > 0)
                booster.timer -= Clock.Delta;
            if (!booster.isActive)
                continue;

            // Comes before the end check, so the display gets a last update at zero or just below:
            // 0.01 left and a frame of 0.02 shows -0.01, then ends.
            booster.onUpdate?.Invoke();
            if (booster.timer <= 0)
                booster.onDone?.Invoke();
        }
    }
}
