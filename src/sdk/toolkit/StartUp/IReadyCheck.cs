namespace MorqToolKitCore;

/// <summary>A manager that is ready once its real implementation is installed.</summary>
public interface IReadyCheck
{
    bool IsReady { get; }
}
