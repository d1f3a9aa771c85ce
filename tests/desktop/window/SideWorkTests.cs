/*
 * Starts one slow and one failing job and checks that Dispose waits for the first without throwing
 * the fault of the second.
 */
using Wardkeep.Desktop.Window;

namespace Wardkeep.Tests.Desktop;

public sealed class SideWorkTests
{
    [Fact]
    public void Ending_waits_for_every_start_and_leaves_a_fault_to_whoever_takes_the_result()
    {
        using var begun = new ManualResetEventSlim();
        var finished = false;
        var work = new SideWork();
        work.Start(() =>
        {
            begun.Set();
            Thread.Sleep(200);
            finished = true;
        });
        var failing = work.Start<int>(() => throw new InvalidDataException("unreadable"));
        // The slow job is surely running by now, so Dispose meets it in its 200 milliseconds of
        // sleep.
        begun.Wait();

        work.Dispose();

        Assert.True(finished);
        Assert.Equal("unreadable", Assert.Throws<InvalidDataException>(() => failing.GetAwaiter().GetResult()).Message);
    }
}
