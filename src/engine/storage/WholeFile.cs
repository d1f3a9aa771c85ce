using System.Text;

namespace Wardkeep.Engine.Storage;

/// <summary>Replaces a file in one step, so that a reader or a crash meets either the old contents or the new.</summary>
public static class WholeFile
{
    /// <summary>Appended to a path to name the file that is written first.</summary>
    public const string DraftSuffix = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        var draft = path + DraftSuffix;
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        FolderSync.Sync(folder);
    }
}
