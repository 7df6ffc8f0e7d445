namespace Configs;

/// <summary>All boosters, and which of them are offered on the HUD rather than over the head.</summary>
public sealed record BoostersPackConfig
{
    public required List<BoosterConfig> boosterConfigs { get; init; }

    public required List<BoosterType> menuScreenBoosterTypes { get; init; }

    public List<BoosterConfig> MenuScreenBoosterConfigs => boosterConfigs.FindAll(IsOnMenu);

    public List<BoosterConfig> OverHeadBoosterConfigs => boosterConfigs.FindAll(config => !IsOnMenu(config));

    public BoosterConfig? GetBoosterConfig(BoosterType type)
    {
        // Asked every frame, so without a closure.
        foreach (var config in boosterConfigs)
        {
            if (config.boosterType == type)
                return config;
        }

        return null;
    }

    public List<BoosterType> GetBoosterTypes() => boosterConfigs.ConvertAll(config => config.boosterType);

    private bool IsOnMenu(BoosterConfig config) => menuScreenBoosterTypes.Contains(config.boosterType);
}
