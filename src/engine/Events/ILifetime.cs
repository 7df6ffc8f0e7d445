namespace SecondHelping.Engine;

/// <summary>Something whose end takes its listeners and tweens with it.</summary>
public interface ILifetime
{
    /// <summary>True once it has ended. Callers ask <see cref="Lifetime.IsAlive"/>, which also covers null.</summary>
    bool IsDestroyed { get; }
}
