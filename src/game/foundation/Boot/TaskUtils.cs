namespace Infrastructure;

public static class TaskUtils
{
    /// <summary>Tests at once, and then every <paramref name="sleep"/> milliseconds, with no time-out.</summary>
    public static async Task WaitUntil(Func<bool> predicate, int sleep)
    {
        while (!predicate())
            await Clock.Delay(Math.Max(1, sleep));
    }
}
