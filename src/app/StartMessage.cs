using SecondHelping.Desktop;

namespace SecondHelping.App;

/// <summary>
/// What the game says on starting, or instead of starting: on the console, and on Windows in a message box too, as a
/// windowed program has no console there to be read.
/// </summary>
internal static class StartMessage
{
    public static void Error(string message) => Say("", message);

    /// <param name="said">What goes to standard output, as the help does.</param>
    /// <param name="complaints">What goes to standard error, shown first and as an error.</param>
    public static void Say(string said, string complaints)
    {
        Console.Out.Write(said);
        if (complaints.Length > 0)
            Console.Error.WriteLine(complaints.TrimEnd());

        var message = $"{complaints.Trim()}\n\n{said.Trim()}".Trim();
        if (OperatingSystem.IsWindows() && message.Length > 0)
            MessageBox.Show(Launcher.Title, message, isError: complaints.Length > 0);
    }
}
