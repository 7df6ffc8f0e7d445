namespace MyServices;

/// <summary>What the player is told while the save cannot be written.</summary>
public static class SaveFailures
{
    public const string FolderLost =
        "Your progress cannot be saved: the game's folder is gone. Restart the game to save again.";

    // A disk mounted read-only, on Linux and on macOS.
    private const int ReadOnly = 30;

    public static string Describe(Exception exception)
    {
        // The file layer puts the system's refusal in a short sentence of its own; the refusal itself says why.
        var cause = exception.InnerException is IOException or UnauthorizedAccessException
            ? exception.InnerException
            : exception;
        var why = cause switch
        {
            _ when cause.IsDiskFull() => "the disk is full",
            UnauthorizedAccessException or IOException { HResult: ReadOnly } =>
                "the game's folder cannot be written to",
            _ => "the disk refuses it",
        };
        return $"Your progress cannot be saved: {why}. The game keeps trying.";
    }
}
