namespace Infrastructure;

/// <summary>Runs routines that must outlive the screen or scene object that asked for them.</summary>
public interface IRoutineRunner
{
    Routine StartRoutine(IEnumerator<Wait> routine);
}
