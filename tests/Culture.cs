using System.Globalization;
using System.Runtime.CompilerServices;

namespace SecondHelping.Tests;

/// <summary>The game writes numbers as the device does; the tests expect the same texts on every machine.</summary>
internal static class Culture
{
    /// <summary>Switches to another culture until the result is disposed of.</summary>
    public static IDisposable Use(CultureInfo culture)
    {
        var restorer = new Restorer(CultureInfo.CurrentCulture);
        CultureInfo.CurrentCulture = culture;
        return restorer;
    }

    public static IDisposable Use(string name) => Use(new CultureInfo(name));

    [ModuleInitializer]
    internal static void StartInvariant() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    private sealed class Restorer(CultureInfo culture) : IDisposable
    {
        public void Dispose() => CultureInfo.CurrentCulture = culture;
    }
}
