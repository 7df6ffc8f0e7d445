namespace SecondHelping.Harness;

/// <summary>For helpers that start a run and hand it on, before any <c>using</c> has it.</summary>
public static class Preparing
{
    /// <summary>Ends the run if the steps fail: left on its thread, it would fail every later test there too.</summary>
    public static T After<T>(this T run, Action<T> steps)
        where T : TestRun
    {
        try
        {
            steps(run);
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }
}
