using MorqToolKitCore;

namespace MorqRoulette;

/// <summary>A host that only logs what it is told.</summary>
public sealed class DebugAction : IAction
{
    public void OnGetResult(float boost) => Log.Info($"You get x{boost}");

    public void OnDecline() => Log.Info("OnDecline");
}

/// <summary>Starts the toolkit and sets a wheel going, with a host that logs.</summary>
public sealed class DemoManager : Component
{
    public required RouletteManager _rouletteManager { get; init; }

    protected override void OnCreate()
    {
        _rouletteManager.SetAction(new DebugAction());
        MorqToolKit.Instance.Initilize();
        this.AtFirstFrame(_rouletteManager.Activate);
    }
}

/// <summary>Starts the toolkit, and no more.</summary>
public sealed class ExampleGameManager : Component
{
    protected override void OnCreate() => MorqToolKit.Instance.Initilize();
}
