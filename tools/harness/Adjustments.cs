namespace SecondHelping.Harness;

/// <summary>Changes to the shipped configuration, to start a <see cref="TestGame"/> with.</summary>
public static class Adjustments
{
    public static Func<MainGameConfig, MainGameConfig> Offers(Func<MonetizationConfig, MonetizationConfig> change) =>
        config => config with { monetizationConfig = change(config.monetizationConfig) };
}
