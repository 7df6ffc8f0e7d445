namespace SecondHelping.Engine;

/// <summary>What becomes of a task that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on without anyone waiting for it. Its failure goes to the log.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    // Not async void, which a test runner would wait for, even when the task is one that never ends.
    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
