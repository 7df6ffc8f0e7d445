/*
 * The typed getters are fixed at construction, while the back end starts as one implementation and
 * can be replaced later. TryGetValue picks a getter by the exact type asked for and sends other
 * types through the string getter as JSON. An update on the bus logs the current values and
 * refreshes the analytics test group.
 */
namespace MorqToolKitCore;

/// <summary>Holds the remote-configuration back end, and reads values through a getter for each type.</summary>
public sealed class RemoteConfigManager : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly IRemoteConfigValueGetter _intValueImplementation;
    private readonly IRemoteConfigValueGetter _floatValueImplementation;
    private readonly IRemoteConfigValueGetter _stringValueImplementation;
    private readonly IRemoteConfigValueGetter _boolValueImplementation;
    private IRemoteConfig _implementation;

    public RemoteConfigManager(IRemoteConfig implementation, IRemoteConfigFactory factory)
    {
        _implementation = implementation;
        _subscriptions.Add(GameLoopEnum.RemoteConfigUpdated, SetAbTestingId);
        // The update handler reads through MorqToolKit's manager property, which is set only after
        // this constructor returns, so InitAsync must not raise the update before it yields.
        implementation.InitAsync().Forget();
        _intValueImplementation = factory.CreateGetIntValue();
        _floatValueImplementation = factory.CreateGetFloatValue();
        _stringValueImplementation = factory.CreateGetStringValue();
        _boolValueImplementation = factory.CreateGetBoolValue();
    }

    public bool IsRemoteInitialized => _implementation.IsInitialized();

    public static bool TypeCompare<T1, T2>() => typeof(T1) == typeof(T2);

    /// <summary>
    /// Only a null result gives the default; a parsed struct is never null and is used as it is.
    /// </summary>
    public static T TryParseData<T>(string value, T defaultValue) => Json.Read<T>(value) ?? defaultValue;

    /// <summary>
    /// The new back end is in place before the wait, so IsRemoteInitialized already asks it. If
    /// InitAsync throws, RemoteConfigInited is not raised.
    /// </summary>
    public async Task SetImplementationAndInitAsync(IRemoteConfig remoteConfig)
    {
        _implementation = remoteConfig;
        await remoteConfig.InitAsync();
        RemoteConfigValues.Init();
        GameLoopEnum.RemoteConfigInited.Raise();
    }

    /// <summary>Reads a value. Any type but the four plain ones travels as JSON text.</summary>
    public T TryGetValue<T>(string id, T defaultValue)
    {
        // The types must match exactly, as a ServiceValueGetter casts itself to T's getter outside
        // its try block. An int? or an enum therefore takes the JSON path.
        if (TypeCompare<T, int>())
            return _intValueImplementation.TryGetValue(id, defaultValue);
        if (TypeCompare<T, float>())
            return _floatValueImplementation.TryGetValue(id, defaultValue);
        if (TypeCompare<T, string>())
            return _stringValueImplementation.TryGetValue(id, defaultValue);
        if (TypeCompare<T, bool>())
            return _boolValueImplementation.TryGetValue(id, defaultValue);
        return TryParseData(_stringValueImplementation.TryGetValue(id, Json.Write(defaultValue)), defaultValue);
    }

    public void Dispose() => _subscriptions.Clear();

    private static void SetAbTestingId(Payload payload)
    {
        RemoteConfigValues.Init();
        DesignEvent.ABTestingGroup = RemoteConfigValues.ab_testing;
    }
}
