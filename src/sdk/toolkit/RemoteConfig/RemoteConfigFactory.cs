/*
 * Each typed getter comes from one call of Choose, which hands a Firebase class and a
 * game-analytics class to the settings block and gets back a new instance of one, or a DummyValue.
 */
namespace MorqToolKitCore;

/// <summary>Makes the getters of the service that the settings select.</summary>
public sealed class RemoteConfigFactory : IRemoteConfigFactory
{
    public IRemoteConfigValueGetter CreateGetIntValue() => Choose<FBIntValue, GAIntValue>();

    public IRemoteConfigValueGetter CreateGetFloatValue() => Choose<FBFloatValue, GAFloatValue>();

    public IRemoteConfigValueGetter CreateGetStringValue() => Choose<FBStringValue, GAStringValue>();

    public IRemoteConfigValueGetter CreateGetBoolValue() => Choose<FBBoolValue, GABoolValue>();

    public IRemoteConfigValueGetter CreateGetDummyValue() => new DummyValue();

    /// <summary>
    /// A SelectedSDK of 3 holds both flags and gives TFirebase; 4 or 8 alone gives DummyValue.
    /// </summary>
    private static IRemoteConfigValueGetter Choose<TFirebase, TGameAnalytics>()
        where TFirebase : IRemoteConfigValueGetter, new()
        where TGameAnalytics : IRemoteConfigValueGetter, new() =>
        SDKSettings.Instance.remoteConfigSettings
            .Choose<IRemoteConfigValueGetter, TFirebase, TGameAnalytics, DummyValue>();
}
