using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wardkeep.Engine.Storage;

/// <summary>Makes a rename in a folder durable: until the folder itself reaches the disk, a power cut can bring the old name back.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The system could not write the folder out.</exception>
    public static void Sync(string folder)
    {
        // Windows makes a rename durable with the file, and has no way to open a folder for this.
        if (OperatingSystem.IsWindows())
            return;

        // A folder that can be written to but not read stays as durable as the system makes it.
        using var handle = new SafeFileHandle(open(folder, ReadOnly), ownsHandle: true);
        if (!handle.IsInvalid)
            RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
