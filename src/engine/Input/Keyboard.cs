namespace SecondHelping.Engine;

/// <summary>The characters typed for whichever input field has the focus. The game has no other use for keys.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static readonly PerRun<Queue<char>> Typed = new(() => []);
    private static readonly PerRun<Component?> Focused = new();

    /// <summary>Whether the host should report typing.</summary>
    public static bool IsWanted => Focus is not null;

    internal static Component? Focus
    {
        get => Focused.Value;
        set
        {
            Focused.Value = value;
            Typed.Value.Clear();
        }
    }

    public static void Post(string text)
    {
        foreach (var key in IsWanted ? text : "")
            Typed.Value.Enqueue(key);
    }

    internal static bool TryRead(out char key) => Typed.Value.TryDequeue(out key);
}
