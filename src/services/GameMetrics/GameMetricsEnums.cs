namespace SecondHelping.Services;

/// <summary>What became of a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>What happened to an advertisement, in the game-analytics service's numbering.</summary>
public enum MetricsAdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

/// <summary>The kinds of advertisement, in the game-analytics service's numbering.</summary>
public enum MetricsAdType
{
    Undefined = 0,
    RewardedVideo = 2,
    Interstitial = 4,
    Banner = 6,
}
