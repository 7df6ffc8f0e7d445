using System.Diagnostics.CodeAnalysis;

namespace SecondHelping.Engine;

/// <summary>The lifetime that never ends, and the test of any other.</summary>
public static class Lifetime
{
    /// <summary>The owner of listeners that stay for the whole run.</summary>
    public static ILifetime Run { get; } = new Endless();

    /// <summary>The one liveness test: <c>?.</c> alone knows nothing of destruction.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ILifetime? thing) => thing is { IsDestroyed: false };

    private sealed class Endless : ILifetime
    {
        public bool IsDestroyed => false;
    }
}
