namespace MorqToolKitCore;

/// <summary>The two ways in which the toolkit waits for an outside service. Neither has a time-out.</summary>
internal static class Waiting
{
    /// <summary>Asks once a frame. There is no wait at all when the condition already holds.</summary>
    public static Task Until(Func<bool> condition) => condition() ? Task.CompletedTask : Wait.Until(condition).AsTask();

    /// <summary>Completes when the task has ended, in whatever way.</summary>
    public static async Task Ended(this Task task) => await task.ConfigureAwait(
        ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
}
