namespace SecondHelping.Tests;

/// <summary>Measures garbage. A run keeps to its thread, so the tests beside it add nothing.</summary>
internal static class Allocation
{
    public static long BytesOf(Action act)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        act();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The least that the same work allocates in a few tries. What it allocates every time shows in each; what only
    /// unoptimised code allocates, until the compiler's second pass comes in, which on a busy machine can take
    /// seconds, shows in the first tries alone.
    /// </summary>
    public static long SteadyBytesOf(Action act, int tries = 3) =>
        Enumerable.Range(0, tries).Min(_ => BytesOf(act));
}
