using MorqToolKitCore;

namespace MorqRoulette;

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
