namespace Wardkeep.Engine.Storage;

/// <summary>One program's claim on a folder. The system lets go of it when the program ends in any way, so none is ever stale.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "in-use.lock";

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <summary>Claims a folder, which is made when it is missing; null while somebody else holds it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of rights.</exception>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);

        // The lock file of an earlier run opens even where nothing can be saved any more.
        File.Create(Path.Combine(folder, $"trial-{Environment.ProcessId}.tmp"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
