namespace SecondHelping.Services;

public enum FetchStatus
{
    Pending,
    Succeeded,
    Throttled,
    Failed,
}

/// <summary>How the last fetch of remote values ended, when one last succeeded, and when the next may start.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTime Time, DateTime ThrottledUntil);
