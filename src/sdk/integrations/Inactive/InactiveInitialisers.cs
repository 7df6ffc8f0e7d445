/*
 * Lets startup code run the initialisers of unused services like those of live ones. The base
 * class answers InitializeAsync with a finished task, and its subclasses supply the debug log
 * line. Two of them override the start: one only to log, the other to hook into FirebaseInit, and
 * both still return at once.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The initialiser of a service that this build does not use: it completes at once.</summary>
public abstract class InactiveInit : ISDKInit
{
    public virtual Task InitializeAsync() => Task.CompletedTask;

    public abstract void DebugInitilize();
}

public sealed class DevToDevInit : InactiveInit
{
    public override void DebugInitilize() => Log.Info("[SDKes] DevToDevInit Initilize");
}

public sealed class AndroidTune : InactiveInit
{
    public override void DebugInitilize() => Log.Info("[SDKes] AndroidTune initialized");
}

public sealed class IOSAttInit : InactiveInit
{
    public override void DebugInitilize() => MorqGamesLoger.DebugLog("[SDKes] IOS ATT Initilize");
}

public sealed class QuilletInit : InactiveInit
{
    public override Task InitializeAsync()
    {
        MorqGamesLoger.DebugLog("[Quillet] Initialized");
        return Task.CompletedTask;
    }

    public override void DebugInitilize() => Log.Info("[SDKes] Quillet Initilize");
}

public sealed class FirebaseCrashlytics : InactiveInit
{
    public override Task InitializeAsync()
    {
        // Subscribe runs here and now if the backend is already up, and otherwise when
        // FirebaseInit raises its signal; the task returned below does not wait for that.
        FirebaseInit.WhenReady(Subscribe);
        return Task.CompletedTask;
    }

    public override void DebugInitilize() => Log.Info("[SDKes] FirebaseCrashlytics Initilize");

    public void Subscribe()
    {
    }
}
