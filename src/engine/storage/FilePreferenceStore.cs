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

    // Where damaged files were moved or copied to, which a player who has lost everything must be told.
    private readonly List<string> setAside = [];

    // Damaged files that the system would neither move nor replace, which stay in place beside their copies.
    private readonly HashSet<string> stuck = [];
    private readonly Renamer rename;
    private readonly Func<IReadOnlyDictionary<string, string>, string?>? damage;
    private byte[]? lastGood;
    private bool dirty;

    /// <param name="folder">Where the files are kept.</param>
    /// <param name="rename">How files are renamed: the system's own way, unless a test stands in a system that refuses some.</param>
    /// <param name="damage">
    /// What makes a file that reads as it should unusable all the same, or null where nothing does; such a file is damage.
    /// </param>
    /// <exception cref="IOException">A file of the store is there but cannot be opened; the message names it and says why.</exception>
    public FilePreferenceStore(
        string folder, Renamer? rename = null, Func<IReadOnlyDictionary<string, string>, string?>? damage = null)
    {
        this.rename = rename ?? File.Move;
        this.damage = damage;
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
        // Only what was truly set aside is named: a file still in its place was not.
        LostCopies = values.Count == 0 ? [.. setAside] : [];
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

        // A damaged main file that stays in place is read as damage again at the next start, and the backup then in its
        // stead; so the backup takes the newest contents rather than the older.
        var mainStuck = stuck.Contains(path);
        var saved = Replace(backupPath, mainStuck ? contents : lastGood ?? contents) && mainStuck;
        saved |= Replace(path, contents);
        if (!saved)
            throw new IOException($"neither {path} nor {backupPath} can be replaced.");

        lastGood = contents;
        dirty = false;
    }

    /// <summary>Replaces a file whole. Only a damaged file that stays in place may refuse, since its copy is kept.</summary>
    private bool Replace(string file, byte[] contents)
    {
        try
        {
            WholeFile.Write(file, contents, rename);
            stuck.Remove(file);
            return true;
        }
        catch (Exception error) when (IsFileError(error) && stuck.Contains(file))
        {
            return false;
        }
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
            if (damage?.Invoke(values) is { } fault)
                throw new InvalidDataException(fault);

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
            if (File.Exists(file))
                setAside.Add(SetAside(file));

            damaged.RemoveAt(0);
        }
    }

    /// <summary>
    /// Moves a damaged file to a free name beside it. One that the system will not move, such as a file made unchangeable, is
    /// copied there instead and stays in place; a copy from an earlier start that is the same serves again, so that each
    /// start and each save does not leave one more.
    /// </summary>
    /// <returns>Where the file's contents are now kept aside.</returns>
    private string SetAside(string file)
    {
        var number = 1;
        while (Path.Exists(CopyName(file, number)))
            number++;

        var copy = CopyName(file, number);
        try
        {
            rename(file, copy, false);
            return copy;
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(file))
        {
            Log.Warning($"{file} cannot be moved aside and stays where it is, with its copy: {error.Message}");
            stuck.Add(file);

            // The runtime renames by a link, and copies a file that it cannot link before it finds that it cannot remove it.
            var earlier = Enumerable.Range(1, number - 1)
                .Select(older => CopyName(file, older))
                .FirstOrDefault(older => IsSame(older, file));
            if (earlier is not null)
            {
                File.Delete(copy);
                return earlier;
            }

            if (!File.Exists(copy))
                File.Copy(file, copy);
            return copy;
        }
    }

    private static string CopyName(string file, int number) => $"{file}.damaged-{number}";

    private static bool IsSame(string copy, string file) =>
        new FileInfo(copy) is { Exists: true, Length: <= LargestFile } known && known.Length == new FileInfo(file).Length
        && File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(file));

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
