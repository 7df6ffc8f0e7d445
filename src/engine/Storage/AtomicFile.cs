using System.Text;

namespace SecondHelping.Engine;

/// <summary>Whole-file writes that leave the old text or the new, whenever the process or the power stops.</summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the file that is replaced goes, if it is to be kept.</param>
    public static void Write(string path, string text, string? keepOldAs = null)
    {
        var beside = Beside(path);
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
            File.Replace(beside, path, keepOldAs);
        else
            File.Move(beside, path, overwrite: true);
    }

    /// <summary>Where a file's new text is written, until it is whole.</summary>
    public static string Beside(string path) => path + ".tmp";

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
