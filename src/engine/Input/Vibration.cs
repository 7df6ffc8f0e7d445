namespace SecondHelping.Engine;

/// <summary>How hard the motor knocks.</summary>
public enum ImpactStrength
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's motor. A host that has one listens; the desktop has none.</summary>
public static class Vibration
{
    private static readonly PerRun<Signal<ImpactStrength>> Impacts = new(() => new Signal<ImpactStrength>());

    public static Signal<ImpactStrength> Requested => Impacts.Value;

    public static void Impact(ImpactStrength strength) => Requested.Raise(strength);
}
