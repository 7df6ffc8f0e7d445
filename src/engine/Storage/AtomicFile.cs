using System.Text;

namespace SecondHelping.Engine;

/// <summary>Whole-file writes that leave the old text or the new, whenever the process or the power stops.</summary>
public static class AtomicFile
{
    // Each blocked place for a kept copy is told once a run, not at every autosave.
    private static readonly PerRun<HashSet<string>> ToldBlocked = new(() => []);

    /// <param name="keepOldAs">
    /// Where the file that is replaced goes, if it is to be kept. When the old file cannot go there, the new one is
    /// still written, and the place is named in the log.
    /// </param>
    public static void Write(string path, string text, string? keepOldAs = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepOldAs);

    /// <inheritdoc cref="Write(string, string, string?)"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        RegularFile.ExpectFileOrNothing(path);

        var beside = Beside(path);
        using (var stream = RegularFile.CreateNew(beside))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path) && TryReplace(beside, path, keepOldAs))
            return;
        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Where a file's new text is written, until it is whole.</summary>
    public static string Beside(string path) => path + ".tmp";

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk, or the user's share of it, is full.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        // ENOSPC, EDQUOT on Linux and on macOS, and the two disk-full errors of Windows.
        exception is IOException
        {
            HResult: 28 or 122 or 69 or unchecked((int)0x80070070) or unchecked((int)0x80070027),
        };

    private static bool TryReplace(string beside, string path, string keepOldAs)
    {
        if (RegularFile.KindOf(keepOldAs) == FileKind.Folder)
        {
            TellBlocked(keepOldAs, "it is a folder");
            return false;
        }

        try
        {
            File.Replace(beside, path, keepOldAs);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFailure() && File.Exists(beside))
        {
            // The new text is still whole beside the file; only the copy of the old one could not be kept.
            TellBlocked(keepOldAs, exception.Message);
            return false;
        }
    }

    private static void TellBlocked(string keepOldAs, string why)
    {
        var name = Path.GetFileName(keepOldAs);
        if (ToldBlocked.Value.Add(keepOldAs))
            Log.Warning($"{name} cannot take the last copy, so none is kept: {why.TrimEnd('.')}.");
    }
}
