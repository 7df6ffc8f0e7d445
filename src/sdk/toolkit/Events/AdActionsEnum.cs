namespace MorqToolKitCore;

/// <summary>What happened to an advertisement: the second half of an ad event's name, or a watch result.</summary>
public enum AdActionsEnum
{
    Undefined,
    Clicked,
    Shown,
    Failed,
    RewardRecieved,
    Request,
    Loaded,
    Hidden,
    AvailabilityStatus,
    Watched,
    Cancelled,
}
