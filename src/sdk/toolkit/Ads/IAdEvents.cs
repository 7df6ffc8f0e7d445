namespace MorqToolKitCore;

/// <summary>Reports what happens to advertisements to an analytics service.</summary>
public interface IAdEvents
{
    void SendAdEvent(AdActionsEnum adAction, AdTypes adType, string adSdkName, string adPlacement);
}
