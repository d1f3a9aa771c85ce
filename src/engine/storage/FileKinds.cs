using System.Runtime.InteropServices;

namespace Wardkeep.Engine.Storage;

/// <summary>
/// Tells a plain file from the other things that can stand at a name: a pipe, whose reader waits for ever for a writer, or a
/// device, which a save would replace or pour itself into. The runtime opens these as it opens a file, and cannot say what
/// they are.
/// </summary>
public static class FileKinds
{
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int PlainType = 0x8000;
    private const int SocketType = 0xC000;

    /// <summary>
    /// What stands at the path, following links. Windows holds no pipe or device at a name, so there it is a file or a folder.
    /// </summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.Missing;

        if (Stat(path, out var status) != 0)
            return FileKind.Missing;

        return (status.Mode & TypeBits) switch
        {
            PlainType => FileKind.Plain,
            FolderType => FileKind.Folder,
            PipeType => FileKind.Pipe,
            CharacterDeviceType or BlockDeviceType => FileKind.Device,
            SocketType => FileKind.Socket,
            _ => FileKind.Unknown,
        };
    }

    /// <summary>The kind in words, to follow "is".</summary>
    public static string Told(this FileKind kind) => kind switch
    {
        FileKind.Missing => "not there",
        FileKind.Plain => "a file",
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "neither a file nor a folder",
    };
    // The runtime's own portable stat, which fills the same record on every system, where the system's differs on each.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The start of the runtime's record, in room enough for all of it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
