using MorqToolKitCore;

namespace MorqRoulette;

/// <summary>Starts the toolkit, and no more.</summary>
public sealed class ExampleGameManager : Component
{
    protected override void OnCreate() => MorqToolKit.Instance.Initilize();
}
