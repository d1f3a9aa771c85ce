using System.Text;

namespace Wardkeep.Engine.Storage;

/// <summary>Replaces a file in one step, so that a reader or a crash meets either the old contents or the new.</summary>
public static class WholeFile
{
    /// <summary>Appended to a path to name the file that is written first.</summary>
    public const string DraftSuffix = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="rename">How the draft takes the file's place; the system's own rename unless a test stands in another.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, Renamer? rename = null)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        var draft = path + DraftSuffix;
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        try
        {
            (rename ?? File.Move)(draft, path, true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be replaced, such as one made unchangeable, would otherwise keep a whole copy beside it.
            File.Delete(draft);
            throw;
        }

        FolderSync.Sync(folder);
    }
}
