namespace SecondHelping.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on without anyone waiting for it. Its failure goes to the log.</summary>
    public static async void Forget(this Task task)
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
