namespace MyServices;

/// <summary>What the player is told while the save cannot be written.</summary>
public static class SaveFailures
{
    public const string FolderLost =
        "Your progress cannot be saved: the game's folder is gone. Restart the game to save again.";

    // A disk mounted read-only, on Linux and on macOS.
    private const int ReadOnly = 30;

    // The numbers that the system gives for a full disk, or a full quota, on Linux, on macOS and on Windows.
    private static readonly int[] Full = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static string Describe(Exception exception)
    {
        var why = exception switch
        {
            IOException when Full.Contains(exception.HResult) => "the disk is full",
            IOException { HResult: ReadOnly } or UnauthorizedAccessException => "the game's folder cannot be written to",
            _ => "the disk refuses it",
        };
        return $"Your progress cannot be saved: {why}. The game keeps trying.";
    }
}
