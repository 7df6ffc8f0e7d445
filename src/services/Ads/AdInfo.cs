namespace SecondHelping.Services;

/// <summary>One showing of an advertisement, as every callback of the ad mediation describes it.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue);

/// <summary>Why an advertisement could not be shown.</summary>
public sealed record ErrorInfo(string Message);

/// <summary>What a rewarded advertisement pays.</summary>
public sealed record AdReward(string Label, int Amount);
