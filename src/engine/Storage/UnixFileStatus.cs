using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SecondHelping.Engine;

/// <summary>
/// The kind and identity of a file on Linux and macOS, which .NET does not show: to it a pipe or a device is a file
/// like any other. These are the calls that .NET itself is built on, with the same record on every such system.
/// </summary>
internal static class UnixFileStatus
{
    private const string Native = "libSystem.Native";

    private const int TypeMask = 0xF000;

    /// <summary>The kind of what a name stands for, and the device and node that say which file it is.</summary>
    /// <param name="followLink">Whether a link is taken as the file that it leads to.</param>
    public static (FileKind Kind, long Device, long Node) Of(string path, bool followLink)
    {
        var status = default(Status);
        var failed = followLink ? Stat(path, out status) : LinkStat(path, out status);
        return failed != 0 ? (MissingOrFail(path), 0, 0) : (KindOf(status.Mode), status.Device, status.Node);
    }

    public static (FileKind Kind, long Device, long Node) Of(SafeFileHandle handle)
    {
        if (HandleStat(handle, out var status) != 0)
            throw new IOException("An open file could not be examined.", Marshal.GetLastPInvokeError());
        return (KindOf(status.Mode), status.Device, status.Node);
    }

    private static FileKind MissingOrFail(string path)
    {
        var error = Marshal.GetLastPInvokeError();

        // ENOENT and ENOTDIR: nothing of that name, or a file where a folder on the way should be.
        return error is 2 or 20
            ? FileKind.Missing
            : throw new IOException($"{Path.GetFileName(path)} could not be examined (error {error}).", error);
    }

    private static FileKind KindOf(int mode) => (mode & TypeMask) switch
    {
        0x8000 => FileKind.Plain,
        0x4000 => FileKind.Folder,
        0xA000 => FileKind.Link,
        0x1000 => FileKind.Pipe,
        0xC000 => FileKind.Socket,
        _ => FileKind.Device,
    };

    [DllImport(Native, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport(Native, EntryPoint = "SystemNative_LStat", SetLastError = true)]
    private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport(Native, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int HandleStat(SafeFileHandle handle, out Status status);

    // The record's head as it has stood since .NET 5; room is left for what later versions add at its end.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
        public long AccessTime;
        public long AccessTimeNanoseconds;
        public long ModifyTime;
        public long ModifyTimeNanoseconds;
        public long ChangeTime;
        public long ChangeTimeNanoseconds;
        public long BirthTime;
        public long BirthTimeNanoseconds;
        public long Device;
        public long RawDevice;
        public long Node;
    }
}
