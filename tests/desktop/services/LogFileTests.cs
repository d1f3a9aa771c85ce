/*
 * Writes warnings through the static Log while a LogFile is open on a temporary folder, once with
 * a disk that refuses every write and once with a normal one.
 */
using Wardkeep.Desktop.Services;

namespace Wardkeep.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wardkeep-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_log_that_the_disk_refuses_loses_its_lines_and_ends_quietly()
    {
        // The system's device that answers every write as a full disk would.
        File.CreateSymbolicLink(Path.Combine(folder, LogFile.Name), "/dev/full");
        var log = new LogFile(folder);

        Log.Warning("A line for a disk that has no room.");

        // There is no assertion: an exception from the warning or from this call would fail the
        // test.
        log.Dispose();
    }

    [Fact]
    public void A_log_with_room_keeps_its_lines()
    {
        // The file is read only after the log is disposed, when its lines must have reached the
        // disk.
        using (new LogFile(folder))
            Log.Warning("A line for a disk with room.");

        Assert.Contains("A line for a disk with room.", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }
}
