namespace MorqToolKitCore;

/// <summary>One destination of analytics events.</summary>
public interface ITracker
{
    void TrackEvent(DesignEvent designEvent);
}
