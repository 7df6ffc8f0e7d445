namespace MorqToolKitCore;

/// <summary>A finished event. It shares its values with the builder that it was made from.</summary>
public sealed class DesignEventExtended : DesignEvent
{
    public DesignEventExtended(DesignEvent source) => (EventName, Values) = (source.EventName, source.Values);

    public DesignEventExtended AddConnectionStatus()
    {
        AddKeyValue("connection", Device.IsNetworkReachable ? "1" : "0");
        return this;
    }
}
