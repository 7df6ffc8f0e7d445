using System.Text;

namespace SecondHelping.Engine;

/// <summary>
/// Reads and writes of the game's own files that touch nothing but plain files. Opening a pipe would hold the game
/// until someone wrote into it, a device need never end, and a link planted in a shared folder could carry a write
/// to any file of the player's. A link is followed for reading when it leads to a plain file, never for writing.
/// </summary>
public static class RegularFile
{
    /// <summary>The text of a plain file, or of the plain file that a link leads to.</summary>
    /// <exception cref="IOException">
    /// It is missing, is anything but a plain file, or cannot be read; the message is one sentence that names it.
    /// </exception>
    public static string ReadAllText(string path)
    {
        using var stream = OpenToRead(path);
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return Guard(path, "read", reader.ReadToEnd);
    }

    /// <inheritdoc cref="ReadAllText"/>
    public static byte[] ReadAllBytes(string path)
    {
        using var stream = OpenToRead(path);
        var bytes = new MemoryStream();
        Guard(path, "read", () => stream.CopyTo(bytes));
        return bytes.ToArray();
    }

    /// <summary>What the name stands for itself, without following a link.</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsWindows())
            return UnixFileStatus.Of(path, followLink: false).Kind;

        // Windows keeps no pipes or devices among the files of a folder.
        var info = new FileInfo(path);
        return !info.Exists && !Directory.Exists(path) ? FileKind.Missing
            : info.LinkTarget is not null ? FileKind.Link
            : info.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : FileKind.Plain;
    }

    /// <summary>Stops when a folder stands where a file of the game's is to be: none could ever be written there.</summary>
    /// <exception cref="IOException">A folder has the name.</exception>
    public static void ExpectFileOrNothing(string path)
    {
        if (KindOf(path) is FileKind.Folder)
            throw NotPlain(path, FileKind.Folder);
    }

    /// <summary>
    /// Whether the name still stands for this open file, rather than for nothing or for another file made under it,
    /// as when its folder is removed and made again. Windows lets no name go while its file is open without sharing.
    /// </summary>
    public static bool StillNames(string path, FileStream stream) =>
        OperatingSystem.IsWindows() ? File.Exists(path) : KindOf(path) == FileKind.Plain && IsSame(path, stream);

    /// <summary>Removes a file, or a link itself; a missing one is no error.</summary>
    /// <exception cref="IOException">A folder has the name, or the file cannot be removed.</exception>
    public static void Delete(string path)
    {
        var kind = KindOf(path);
        if (kind == FileKind.Folder)
            throw NotPlain(path, kind);
        if (kind != FileKind.Missing)
            Guard(path, "removed", () => File.Delete(path));
    }

    /// <summary>
    /// A file made new for writing. Whatever stood under its name is removed first, as long as it is not a folder:
    /// a stale copy, a link (itself, not what it leads to) or a pipe.
    /// </summary>
    /// <exception cref="IOException">A folder has the name, or the file cannot be made.</exception>
    public static FileStream CreateNew(string path, FileShare share = FileShare.None)
    {
        switch (KindOf(path))
        {
            case FileKind.Missing:
                break;
            case FileKind.Folder:
                throw NotPlain(path, FileKind.Folder);
            default:
                Guard(path, "replaced", () => File.Delete(path));
                break;
        }

        return Guard(path, "created", () => CreateOnly(path, share));
    }

    /// <summary>
    /// Opens for writing, without emptying it, the plain file of this name; it is made when there is none. A link,
    /// a pipe or anything else under the name is refused, and is left as it is.
    /// </summary>
    /// <exception cref="IOException">Another kind of file has the name, or it cannot be opened.</exception>
    public static FileStream OpenToWrite(string path, FileShare share)
    {
        var kind = KindOf(path);
        if (kind == FileKind.Missing)
        {
            try
            {
                return Guard(path, "created", () => CreateOnly(path, share));
            }
            catch (IOException) when (KindOf(path) == FileKind.Plain)
            {
                // Another copy of the game made it first.
                kind = FileKind.Plain;
            }
        }

        if (kind != FileKind.Plain)
            throw NotPlain(path, kind);

        var stream = Guard(path, "opened", () => new FileStream(path, FileMode.Open, FileAccess.Write, share, 0));
        if (OperatingSystem.IsWindows() || IsSame(path, stream))
            return stream;

        stream.Dispose();
        throw new IOException($"{Path.GetFileName(path)} was replaced while it was being opened.");
    }

    // Made only where nothing is, so that nothing planted meanwhile is written through.
    private static FileStream CreateOnly(string path, FileShare share) =>
        new(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);

    private static FileStream OpenToRead(string path)
    {
        var kind = OperatingSystem.IsWindows() ? KindOf(path) : UnixFileStatus.Of(path, followLink: true).Kind;
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"{Path.GetFileName(path)} is missing.", path);
        if (kind is not (FileKind.Plain or FileKind.Link))
            throw NotPlain(path, kind);

        var stream = Guard(path, "read", () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read));

        // Asked again of what was opened, in case the name was given to something else in between.
        if (OperatingSystem.IsWindows() || UnixFileStatus.Of(stream.SafeFileHandle).Kind == FileKind.Plain)
            return stream;
        stream.Dispose();
        throw new IOException($"{Path.GetFileName(path)} was replaced while it was being opened.");
    }

    private static bool IsSame(string path, FileStream stream)
    {
        var named = UnixFileStatus.Of(path, followLink: false);
        var opened = UnixFileStatus.Of(stream.SafeFileHandle);
        return opened.Kind == FileKind.Plain && (named.Device, named.Node) == (opened.Device, opened.Node);
    }

    private static IOException NotPlain(string path, FileKind kind) => new(
        $"{Path.GetFileName(path)} is {kind switch
        {
            FileKind.Folder => "a folder",
            FileKind.Link => "a link",
            FileKind.Pipe => "a named pipe",
            FileKind.Socket => "a socket",
            _ => "a device",
        }}, not a plain file.");

    private static void Guard(string path, string doing, Action action) => Guard(path, doing, () =>
    {
        action();
        return 0;
    });

    /// <summary>Turns the system's long messages, which spell out the whole path, into one short sentence.</summary>
    private static T Guard<T>(string path, string doing, Func<T> action)
    {
        var name = Path.GetFileName(path);
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException($"{name} may not be {doing} by this user.", exception);
        }
        catch (DirectoryNotFoundException exception)
        {
            throw new IOException($"The folder of {name} is missing.", exception);
        }
        catch (IOException exception) when (exception is not FileNotFoundException && exception.IsDiskFull())
        {
            throw new IOException($"{name} cannot be {doing}: the disk is full.", exception);
        }
    }
}
