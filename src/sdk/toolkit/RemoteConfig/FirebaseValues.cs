using SecondHelping.Services;

namespace MorqToolKitCore;

/// <summary>Reads flags from the backend.</summary>
public sealed class FBBoolValue : ServiceValueGetter<bool>
{
    protected override bool Read(string id, bool fallback) => Backend.Current.RemoteConfig.GetBoolValue(id) ?? fallback;
}

/// <summary>Reads fractions from the backend.</summary>
public sealed class FBFloatValue : ServiceValueGetter<float>
{
    protected override float Read(string id, float fallback) =>
        (float?)Backend.Current.RemoteConfig.GetFloatValue(id) ?? fallback;
}

/// <summary>Reads whole numbers from the backend.</summary>
public sealed class FBIntValue : ServiceValueGetter<int>
{
    protected override int Read(string id, int fallback) =>
        (int?)Backend.Current.RemoteConfig.GetIntValue(id) ?? fallback;
}

/// <summary>Reads texts from the backend. An empty one counts as missing.</summary>
public sealed class FBStringValue : ServiceValueGetter<string>
{
    protected override string Read(string id, string fallback) =>
        Backend.Current.RemoteConfig.GetStringValue(id) is { Length: > 0 } text ? text : fallback;
}
