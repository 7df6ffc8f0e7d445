namespace MorqToolKitCore;

/// <summary>The block of the settings that says where remote values come from.</summary>
public sealed class RemoteConfigSettings
{
    [Flags]
    public enum SDK
    {
        Firebase = 1,
        GameAnalytics = 2,
        Quillet = 4,
        DevToDev = 8,
    }

    public SDK SelectedSDK { get; init; }

    /// <summary>Makes the variant of the selected service. The backend wins when both are selected.</summary>
    internal T Choose<T, TFirebase, TGameAnalytics, TNone>()
        where TFirebase : T, new()
        where TGameAnalytics : T, new()
        where TNone : T, new()
    {
        if (SelectedSDK.HasFlag(SDK.Firebase))
            return new TFirebase();
        return SelectedSDK.HasFlag(SDK.GameAnalytics) ? new TGameAnalytics() : new TNone();
    }
}
