using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>A remote value whose service wants to be told its default.</summary>
public interface IRemoteConfigValue
{
    void SetDefaultValue(string id, object defValue);
}

/// <summary>A getter of a service that this build does not use: it answers the default.</summary>
public abstract class DevToDevRemoteValue : DummyValue, IRemoteConfigValue
{
    public void SetDefaultValue(string id, object defValue)
    {
    }
}

public sealed class DevToDevBoolValue : DevToDevRemoteValue;

public sealed class DevToDevFloatValue : DevToDevRemoteValue;

public sealed class DevToDevIntValue : DevToDevRemoteValue;

public sealed class DevToDevStringValue : DevToDevRemoteValue;

public sealed class PexilBoolValue : DummyValue;

public sealed class PexilFloatValue : DummyValue;

public sealed class PexilIntValue : DummyValue;

public sealed class PexilStringValue : DummyValue;
