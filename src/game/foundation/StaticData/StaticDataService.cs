namespace MyServices;

/// <summary>Owns the configuration, the player's data and this run's pool of nicknames.</summary>
public abstract class StaticDataService : Service
{
    private const int NickNamesCount = 240;

    private List<string> _nickNames = [];

    public DataHolder DataHolder { get; private set; } = null!;

    public MainGameConfig MainGameConfig { get; protected set; } = null!;

    public virtual void LoadStaticData()
    {
        DataHolder = AllServices.Get<LocalDataService>().GetDataHolder() ?? new DataHolder();
        _nickNames = LoadNickNames(NickNamesCount);
        GameBootstrapper.instance.onUpdate.Add(this, () => DataHolder.timer += Clock.Delta);
    }

    /// <summary>The first names of the pool: the same ones on every call.</summary>
    public List<string> GetNickNames(int amount) => _nickNames.GetRange(0, amount);

    public string GetRandomNickname() => CalculationHelper.RandomInList(_nickNames);

    public Template<UIScreenAnimated>? LoadWindow(ScreenType screenType) =>
        MainGameConfig.screensConfig.GetScreen(screenType);

    protected abstract List<string> LoadNickNames(int count);
}
