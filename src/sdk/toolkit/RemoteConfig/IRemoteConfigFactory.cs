namespace MorqToolKitCore;

/// <summary>Chooses the getter for each type of remote value.</summary>
public interface IRemoteConfigFactory
{
    IRemoteConfigValueGetter CreateGetIntValue();

    IRemoteConfigValueGetter CreateGetFloatValue();

    IRemoteConfigValueGetter CreateGetStringValue();

    IRemoteConfigValueGetter CreateGetBoolValue();

    IRemoteConfigValueGetter CreateGetDummyValue();
}
