namespace MorqRoulette;

/// <summary>A host that only logs what it is told.</summary>
public sealed class DebugAction : IAction
{
    public void OnGetResult(float boost) => Log.Info($"You get x{boost}");

    public void OnDecline() => Log.Info("OnDecline");
}
