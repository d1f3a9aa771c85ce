/*
 * Checks that saved preferences survive damage, locks, links, odd files, full disks and kills, in
 * a temporary folder made for each test. The store keeps a main file and a backup that holds the
 * save before it, so Save("1", "2") leaves 2 in the one and 1 in the other, and the value read
 * back tells which file was used. Tests then spoil one or both, open a new store or run the checks
 * that come before a start, and look at the messages and files. Contents takes a picture of the
 * folder before and after, for the cases where nothing may change.
 */
using System.Text.Json;

namespace Wardkeep.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>Stands for the system's device that answers every write as a full disk would.</summary>
    private const string FullDisk = "full disk";

    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-").FullName;

    private string MainFile => Path.Combine(folder, FilePreferenceStore.FileName);

    /// <summary>
    /// Takes along whatever a test left behind, including set-aside copies and links; a link's
    /// target elsewhere is removed by the test that made it.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A text that breaks off within a value and sound JSON of the wrong kind, a list instead of an
    /// object, count as damage alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": \"2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_backup_loaded(string damage)
    {
        Save("1", "2");
        File.WriteAllText(MainFile, damage);

        var store = new FilePreferenceStore(folder);
        store.Flush();

        Assert.Equal("1", store.Read("gold"));
        // A second store must find the same value, so the recovery has reached the disk and does
        // not live only in the first store.
        Assert.Equal("1", new FilePreferenceStore(folder).Read("gold"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
        // The backup made up for the damage, so nothing is reported as lost, although a damaged
        // copy is kept.
        Assert.Empty(store.LostCopies);
    }

    [Fact]
    public void A_file_too_large_for_any_profile_is_damage_that_lets_the_game_start_and_is_set_aside()
    {
        Save("1", "2");

        // Sparse, so that the disk gives it no room; past what the system reads into memory in one piece.
        const long Huge = 3L << 30;
        using (var junk = new FileStream(MainFile, FileMode.Create))
            junk.SetLength(Huge);

        // Neither check may throw here: damage is something the store recovers from, unlike a file
        // that cannot be opened, which refuses the start.
        FilePreferenceStore.CheckReadable(folder);
        FilePreferenceStore.CheckRoom(folder);
        var store = new FilePreferenceStore(folder);

        Assert.Equal("1", store.Read("gold"));
        // Comparing the length is enough to know the file again and spares reading 3 GiB.
        Assert.Equal(Huge, new FileInfo(MainFile + ".damaged-1").Length);
    }

    [Fact]
    public void With_both_files_damaged_the_store_starts_empty_and_overwrites_no_evidence()
    {
        // The first number is already taken for the main file, so its copy must become 2. The
        // backup counts on its own and gets 1.
        File.WriteAllText(MainFile + ".damaged-1", "earlier");
        File.WriteAllText(MainFile, "main");
        File.WriteAllText(Path.Combine(folder, FilePreferenceStore.BackupName), "backup");

        var store = new FilePreferenceStore(folder);
        Assert.Null(store.Read("gold"));
        Assert.Equal([MainFile + ".damaged-2", Path.Combine(folder, FilePreferenceStore.BackupName) + ".damaged-1"], store.LostCopies);
        // Opening and saving once more must leave the three set-aside texts alone, the earlier one
        // among them.
        Save("7");

        Assert.Equal(["backup", "earlier", "main"], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_file_that_cannot_be_moved_is_copied_aside_once_told_truly_and_saved_around(bool goodBackup)
    {
        Save("1", "2");
        var backupFile = Path.Combine(folder, FilePreferenceStore.BackupName);
        File.WriteAllText(MainFile, "main damage");
        if (!goodBackup)
            File.WriteAllText(backupFile, "backup damage");

        // As the system treats a file made unchangeable, which even its owner cannot rename, replace or remove: a rename by a
        // link fails, and the runtime copies the file before it finds that it cannot remove the original either.
        string[] unchangeable = goodBackup ? [MainFile] : [MainFile, backupFile];
        // Stands in for the store's rename. An unchangeable source leaves a copy at the target and
        // then throws, so the store meets a failure that has still made a file; an unchangeable
        // target throws without any copy.
        void Rename(string from, string to, bool overwrite)
        {
            if (unchangeable.Contains(from))
                File.Copy(from, to);
            if (unchangeable.Contains(from) || unchangeable.Contains(to))
                throw new IOException("Operation not permitted");
            File.Move(from, to, overwrite);
        }

        // The second run meets the same damaged files again and must not pile up further copies of
        // them.
        for (var run = 1; run <= 2; run++)
        {
            var store = new FilePreferenceStore(folder, Rename);
            Assert.Equal(goodBackup ? [] : ["backup damage", "main damage"], store.LostCopies.Select(File.ReadAllText).Order());
            // The damaged file is still in its place, but the list must lead to the copies, not to
            // the file itself.
            Assert.DoesNotContain(MainFile, store.LostCopies);
            foreach (var amount in new[] { 3, 4 })
            {
                // The values read run and then amount: 13, 14, 23, 24. Two flushes in each run
                // show that saving goes on working after the first, or goes on reporting failure
                // when both files are stuck.
                store.Write("gold", $"{run}{amount}");
                Assert.Equal(goodBackup, store.Flush());
            }
        }

        // The last value of the second run is 24. With both files unchangeable no flush succeeded,
        // so there is nothing to read.
        Assert.Equal(goodBackup ? "24" : null, new FilePreferenceStore(folder, Rename).Read("gold"));
        Assert.Equal(
            goodBackup ? ["main damage"] : ["backup damage", "main damage"],
            Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Empty(Directory.GetFiles(folder, "*" + WholeFile.DraftSuffix));
        Assert.Equal("main damage", File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName)]
    [InlineData(FilePreferenceStore.BackupName)]
    public void A_file_that_cannot_be_opened_is_no_damage_and_refuses_the_start_with_every_file_left_as_it_was(string name)
    {
        Save("1", "2");
        // For the backup's case the main file is damaged, so that the start depends on the backup.
        // For the main file's case it is sound and newer, and falling back to the backup would
        // quietly lose the 3.
        File.WriteAllText(MainFile, name == FilePreferenceStore.FileName ? "{\"gold\": \"3\"}" : "damaged");
        var before = Contents();

        // Another program's lock is the one thing that stops a reader running as root as well as a player.
        using (new FileStream(Path.Combine(folder, name), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Contains(name, Assert.Throws<IOException>(() => new FilePreferenceStore(folder)).Message);
            Assert.Contains(name, Assert.Throws<IOException>(() => FilePreferenceStore.CheckReadable(folder)).Message);
        }

        // Compared only after the lock is released, because Contents has to read the locked file
        // as well.
        Assert.Equal(before, Contents());
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName, "3")]
    [InlineData(FilePreferenceStore.BackupName, "2")]
    public void A_file_that_is_a_link_is_saved_through_the_link_which_stays(string name, string kept)
    {
        var elsewhere = Directory.CreateTempSubdirectory("wardkeep-").FullName;
        try
        {
            // Only the linked file exists at first, so the store must read its 1 through the link,
            // even when that link is the backup.
            var target = Path.Combine(elsewhere, "kept.json");
            File.WriteAllText(target, "{\"gold\": \"1\"}");
            File.CreateSymbolicLink(Path.Combine(folder, name), target);

            var store = new FilePreferenceStore(folder);
            Assert.Equal("1", store.Read("gold"));
            foreach (var amount in new[] { "2", "3" })
            {
                store.Write("gold", amount);
                Assert.True(store.Flush());
            }

            Assert.Equal(target, new FileInfo(Path.Combine(folder, name)).LinkTarget);
            // After saving 2 and then 3, the main file holds 3 and the backup the save before it,
            // 2. The target must hold whichever belongs to its name.
            Assert.Equal(kept, JsonDocument.Parse(File.ReadAllText(target)).RootElement.GetProperty("gold").GetString());
            Assert.Equal("3", new FilePreferenceStore(folder).Read("gold"));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName, FileKind.Pipe, false)]
    [InlineData(FilePreferenceStore.BackupName, FileKind.Pipe, false)]
    [InlineData(FilePreferenceStore.FileName, FileKind.Pipe, true)]
    [InlineData(FilePreferenceStore.FileName, FileKind.Device, true)]
    [InlineData(FilePreferenceStore.BackupName, FileKind.Device, true)]
    public void What_is_not_a_plain_file_is_refused_in_one_line_unread_and_untouched(string name, FileKind kind, bool throughLink)
    {
        Save("1", "2");
        var elsewhere = Directory.CreateTempSubdirectory("wardkeep-").FullName;
        try
        {
            var odd = throughLink ? Path.Combine(elsewhere, "odd") : Path.Combine(folder, name);
            // The name has to be free before a pipe, device or link can be made there.
            File.Delete(Path.Combine(folder, name));
            _ = kind == FileKind.Pipe ? OddFiles.Pipe(odd) : OddFiles.NullDevice(odd);
            if (throughLink)
                File.CreateSymbolicLink(Path.Combine(folder, name), odd);

            var (before, beforeElsewhere) = (Contents(), Directory.GetFileSystemEntries(elsewhere));
            // The three ways in are tried one after the other on the same folder, so each must
            // refuse on its own and leave things as they were for the next.
            Action[] starts =
            [
                () => FilePreferenceStore.CheckReadable(folder),
                () => FilePreferenceStore.CheckRoom(folder),
                () => _ = new FilePreferenceStore(folder),
            ];

            foreach (var start in starts)
            {
                // Opening a pipe can wait for its other end, so each call runs under a time limit.
                // It is given the odd file itself, since that is what would have to be opened to
                // free a waiting call.
                var message = Assert.IsType<IOException>(OddFiles.Refusal(odd, start)).Message;
                // The message must name the path in the player's folder, also when the odd file
                // lies behind a link.
                Assert.Contains(Path.Combine(folder, name), message);
                Assert.Contains($"is {kind.Told()}, where the game must keep a file.", message);
                Assert.DoesNotContain('\n', message);
            }

            Assert.Equal(before, Contents());
            Assert.Equal(beforeElsewhere, Directory.GetFileSystemEntries(elsewhere));
            // Still being a pipe or device shows that it was not replaced by a plain file.
            Assert.Equal(kind, FileKinds.Of(odd));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_made_good_by_the_next_flush()
    {
        var store = Save("1");
        // A folder standing where the draft is written makes the save fail before it touches the
        // main file.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
        store.Write("gold", "two\nlines, “quoted”");

        Assert.False(store.Flush());
        Assert.Equal("1", new FilePreferenceStore(folder).Read("gold"));

        obstacle.Delete();
        // Nothing is written in between, so the store must have kept the change as unsaved after
        // the failed flush.
        Assert.True(store.Flush());
        Assert.Equal("two\nlines, “quoted”", new FilePreferenceStore(folder).Read("gold"));
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName, "is a folder")]
    [InlineData(FilePreferenceStore.BackupName, "is a folder")]
    [InlineData(FilePreferenceStore.BackupName + WholeFile.DraftSuffix, "is a folder")]
    [InlineData(FilePreferenceStore.FileName + WholeFile.DraftSuffix, "is a pipe")]
    [InlineData(FullDisk, "can take no save")]
    public void A_folder_that_could_take_no_save_is_refused_before_play_and_left_as_it_was(string obstacle, string reason)
    {
        Save("1", "2");
        if (obstacle == FullDisk)
        {
            // The draft leads to the device that fails writes for lack of room, so the check can
            // find this out only by really writing.
            File.CreateSymbolicLink(MainFile + WholeFile.DraftSuffix, "/dev/full");
        }
        else if (reason == "is a pipe")
        {
            OddFiles.Pipe(Path.Combine(folder, obstacle));
        }
        else
        {
            // Deleting does nothing where no file stands, as with a draft, but a main or backup
            // file must go before a folder can take its name.
            File.Delete(Path.Combine(folder, obstacle));
            Directory.CreateDirectory(Path.Combine(folder, obstacle));
        }

        var before = Contents();

        // One of the cases is a pipe, so this call too is run under a time limit.
        var refusal = OddFiles.Refusal(Path.Combine(folder, obstacle), () => FilePreferenceStore.CheckRoom(folder));
        Assert.Contains(reason, Assert.IsType<IOException>(refusal).Message);
        // The probe of the full disk goes with its draft.
        Assert.Equal(before.Where(entry => obstacle != FullDisk || entry.Key != FilePreferenceStore.FileName + WholeFile.DraftSuffix), Contents());
    }

    [Theory]
    [InlineData(FilePreferenceStore.FileName, "unmounted")]
    [InlineData(FilePreferenceStore.BackupName, "unmounted")]
    [InlineData(FilePreferenceStore.BackupName, FullDisk)]
    public void A_link_that_leads_where_no_save_can_land_is_refused_for_that_reason_and_both_ends_left_as_they_were(
        string name, string where)
    {
        Save("1", "2");
        var elsewhere = Directory.CreateTempSubdirectory("wardkeep-").FullName;
        // In the unmounted case the target's folder is never made; in the other the folder exists
        // and only writing fails.
        var target = where == FullDisk ? Path.Combine(elsewhere, "kept.json") : Path.Combine(elsewhere, where, "kept.json");
        try
        {
            if (where == FullDisk)
            {
                File.Copy(Path.Combine(folder, name), target);
                // The draft is placed beside the link's target, not beside the link, because that
                // is where a save through the link has to land.
                File.CreateSymbolicLink(target + WholeFile.DraftSuffix, "/dev/full");
            }

            File.Delete(Path.Combine(folder, name));
            File.CreateSymbolicLink(Path.Combine(folder, name), target);

            // The probe of the full disk goes with its draft, as the one beside the file itself does.
            string[] Elsewhere() => [.. Directory.GetFileSystemEntries(elsewhere).Where(entry => !entry.EndsWith(WholeFile.DraftSuffix))];
            var (before, beforeElsewhere) = (Contents(), Elsewhere());

            var reason = Assert.Throws<IOException>(() => FilePreferenceStore.CheckRoom(folder)).Message;

            // The two failures must be told apart: a missing folder is named in the message, a
            // full disk is told as taking no save.
            var told = where == FullDisk ? "can take no save" : $"whose folder {Path.GetDirectoryName(target)} does not exist";
            Assert.Contains(told, reason);
            Assert.Equal(before, Contents());
            Assert.Equal(beforeElsewhere, Elsewhere());
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_folder_with_room_for_a_save_is_accepted_and_left_as_it_was()
    {
        Save("1", "2");
        var before = Contents();

        FilePreferenceStore.CheckRoom(folder);

        // Whatever the check writes to try the room must be gone again, with both saves unchanged.
        Assert.Equal(before, Contents());
    }

    [Fact]
    public void A_folder_has_one_holder_at_a_time()
    {
        using (var first = FolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            // A second taking gives null while the first is held, even within one process;
            // disposing the first frees the folder for the next.
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var next = FolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void Two_hundred_kills_during_flushes_never_lose_a_completed_one() =>
        Assert.Empty(Wardkeep.DevTools.Saves.KillDrill.Run(folder, kills: 200));

    /// <summary>Each entry of the folder by name, with a file's text.</summary>
    private SortedDictionary<string, string> Contents() => new(
        Directory.GetFileSystemEntries(folder).ToDictionary(entry => Path.GetFileName(entry)!, Describe), StringComparer.Ordinal);

    /// <summary>
    /// A link is told by its target before anything is opened, so it is not mistaken for the file
    /// it leads to. Text is read from plain files only, since reading a pipe could wait without
    /// end.
    /// </summary>
    private static string Describe(string entry) => new FileInfo(entry) switch
    {
        { LinkTarget: { } target } => $"a link to {target}",
        _ when FileKinds.Of(entry) is FileKind.Plain => File.ReadAllText(entry),
        _ => FileKinds.Of(entry).Told(),
    };

    /// <summary>
    /// Flushes after each amount, so that each becomes a save of its own and pushes the one before
    /// into the backup. A single flush at the end would leave no older value there.
    /// </summary>
    private FilePreferenceStore Save(params string[] amounts)
    {
        var store = new FilePreferenceStore(folder);
        foreach (var amount in amounts)
        {
            store.Write("gold", amount);
            store.Flush();
        }

        return store;
    }
}
