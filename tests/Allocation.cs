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
}
