using System.Text.Json;

namespace Wardkeep.Engine.Storage;

/// <summary>Keeps the preferences in one JSON file that a crash at any moment leaves whole, with the last good one as backup.</summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    /// <summary>Enough for a profile that has come a long way, so that a disk which is nearly full is turned away too.</summary>
    private const int SmallestRoom = 256 * 1024;

    /// <summary>
    /// A whole campaign with every tower writes under 4 KB, so a file thousands of times that is damage, which is read only so
    /// far as shows it: whole, it could outgrow the memory or the largest array.
    /// </summary>
    private const int LargestFile = 16 << 20;

    private readonly string path;
    private readonly string backupPath;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    // Damaged files that could not be moved away yet; nothing is written while one is in the way.
    private readonly List<string> damaged = [];

    // Where damaged files were moved to, which a player who has lost everything must be told.
    private readonly List<string> setAside = [];
    private byte[]? lastGood;
    private bool dirty;

    /// <exception cref="IOException">A file of the store is there but cannot be opened; the message names it and says why.</exception>
    public FilePreferenceStore(string folder)
    {
        path = Locate(Path.Combine(folder, FileName));
        backupPath = Locate(Path.Combine(folder, BackupName));

        // Both are read before either is judged, so that a file which cannot be opened sets nothing aside.
        var (main, backup) = (ReadIfThere(path), ReadIfThere(backupPath));
        if (!TryLoad(path, main) && TryLoad(backupPath, backup))
        {
            Log.Warning($"The preferences were restored from {backupPath}.");
            dirty = true;
        }

        Attempt("set a damaged preference file aside", SetDamagedAside);

        // A store that holds something was restored from a good copy; one that holds nothing after damage has lost it all.
        LostCopies = values.Count == 0 ? [.. setAside, .. damaged] : [];
    }

    public IReadOnlyList<string> LostCopies { get; }

    /// <summary>Refuses a folder that could take no save, before anything is played that would be lost.</summary>
    /// <exception cref="IOException">
    /// A folder stands where a file of the store goes, a link leads into a folder that is not there, or the disk can take no
    /// save; the message says which.
    /// </exception>
    public static void CheckRoom(string folder)
    {
        // A pipe where a draft goes would hold the save for ever in the writing, as one where a file goes in the reading.
        string[] files = [FileName, BackupName, FileName + WholeFile.DraftSuffix, BackupName + WholeFile.DraftSuffix];
        foreach (var file in files.Select(file => Path.Combine(folder, file)))
        {
            if (FileKinds.Of(file) is (FileKind.Folder or FileKind.Pipe or FileKind.Socket) and var kind)
                throw new IOException(Misplaced(file, file, kind));
        }

        // A link into a folder that is gone, on a drive that is not mounted for one, is refused rather than followed: a save
        // would make the folder anew and leave the progress where the player would never look for it.
        foreach (var link in new[] { FileName, BackupName }.Select(name => Path.Combine(folder, name)))
        {
            if (Resolve(link) is var target && target != link && Path.GetDirectoryName(target) is { } targetFolder
                && !Directory.Exists(targetFolder))
                throw new IOException($"{link} is a link to {target}, whose folder {targetFolder} does not exist.");
        }

        // Each save writes a draft beside each file that it replaces, so there must be room for a second copy, on the disk of
        // the backup too where a link puts it elsewhere.
        var main = new FileInfo(Locate(Path.Combine(folder, FileName)));
        var backup = new FileInfo(Locate(Path.Combine(folder, BackupName)));
        // A file too large for a profile is set aside at the start rather than copied, and needs no room of its own.
        var room = new byte[Math.Max(SmallestRoom, 2 * (main.Exists && main.Length <= LargestFile ? main.Length : 0))];
        foreach (var file in new[] { main, backup }.DistinctBy(file => file.DirectoryName))
        {
            try
            {
                using var probe = new FileStream(
                    file.FullName + WholeFile.DraftSuffix, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
                probe.Write(room);
                probe.Flush(flushToDisk: true);
            }
            catch (IOException error)
            {
                throw new IOException($"the disk can take no save ({error.Message})", error);
            }
        }
    }

    /// <summary>Refuses a folder whose files of the store are there but cannot be opened, which must not be taken for damage.</summary>
    /// <exception cref="IOException">The message names the file and says why.</exception>
    public static void CheckReadable(string folder)
    {
        foreach (var name in new[] { FileName, BackupName })
            ReadIfThere(Locate(Path.Combine(folder, name)));
    }

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(string key, string text)
    {
        dirty |= Read(key) != text;
        values[key] = text;
    }

    public void Remove(string key) => dirty |= values.Remove(key);

    public void Clear()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    public bool Flush() => !dirty || Attempt($"write {path}", WriteFiles);

    private void WriteFiles()
    {
        SetDamagedAside();
        var contents = Encode();
        WholeFile.Write(backupPath, lastGood ?? contents);
        WholeFile.Write(path, contents);
        lastGood = contents;
        dirty = false;
    }

    private byte[] Encode()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in values)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// The file that a name leads to. A save replaces the file whole, so through a link it must replace the file at the end of
    /// it, or the link would be lost and the file that it led to would go on unsaved.
    /// </summary>
    private static string Resolve(string name)
    {
        try
        {
            return new FileInfo(name).LinkTarget is null ? name : File.ResolveLinkTarget(name, returnFinalTarget: true)!.FullName;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw Unopened(name, error);
        }
    }

    /// <summary>
    /// The file that a name leads to, which must be a plain file or nothing yet. A pipe would hold the start for ever in
    /// the reading, and a device, even the system's own, would be set aside as damage or replaced by the first save.
    /// </summary>
    /// <exception cref="IOException">The name, or the end of its link, is something other than a file or a folder.</exception>
    private static string Locate(string name)
    {
        var file = Resolve(name);
        return FileKinds.Of(file) is not (FileKind.Missing or FileKind.Plain or FileKind.Folder) and var kind
            ? throw new IOException(Misplaced(name, file, kind))
            : file;
    }

    private static string Misplaced(string name, string file, FileKind kind) => file == name
        ? $"{name} is {kind.Told()}, where the game must keep a file."
        : $"{name} is a link to {file}, which is {kind.Told()}, where the game must keep a file.";

    private static byte[]? ReadIfThere(string file)
    {
        try
        {
            if (!File.Exists(file))
                return null;

            using var stream = File.OpenRead(file);
            var contents = new byte[Math.Min(stream.Length, LargestFile + 1)];
            stream.ReadExactly(contents);
            return contents;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw Unopened(file, error);
        }
    }

    // The system's own words, such as "Permission denied", say it shortest; the message around them names the file again.
    private static IOException Unopened(string file, Exception error) =>
        new($"{file} cannot be opened: {(error.InnerException ?? error).Message}", error);

    private bool TryLoad(string file, byte[]? contents)
    {
        if (contents is null)
            return false;

        try
        {
            if (contents.Length > LargestFile)
                throw new InvalidDataException($"It holds more than {LargestFile} bytes, which no profile comes near.");

            Decode(contents);
            lastGood = contents;
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException)
        {
            Log.Warning($"{file} cannot be read and is set aside: {error.Message}");
            values.Clear();
            damaged.Add(file);
            return false;
        }
    }

    private void Decode(byte[] contents)
    {
        using var document = JsonDocument.Parse(new MemoryStream(contents));
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
    }

    private void SetDamagedAside()
    {
        while (damaged is [var file, ..])
        {
            var number = 1;
            while (Path.Exists($"{file}.damaged-{number}"))
                number++;
            if (File.Exists(file))
            {
                var copy = $"{file}.damaged-{number}";
                File.Move(file, copy);
                setAside.Add(copy);
            }

            damaged.RemoveAt(0);
        }
    }

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not {what}; the next flush tries again: {error.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
