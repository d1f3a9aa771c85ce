using System.Diagnostics;

namespace Wardkeep.Tests.Engine;

/// <summary>Makes the things other than files that can stand where a player's file goes, and calls what could wait on them.</summary>
internal static class OddFiles
{
    /// <summary>Time enough for any start, after which a reader that still waits on a pipe is taken for one that waits for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static string Pipe(string path) => Made(path, "mkfifo", path);

    /// <summary>A node of the system's null device of its own, so that a fault moves or fills this one and not the system's.</summary>
    public static string NullDevice(string path) => Made(path, "mknod", path, "c", "1", "3");

    /// <summary>
    /// Runs what might open the pipe and wait for its other end. Should it wait, the pipe is opened at both ends, which lets it
    /// go on, and the test fails rather than hanging.
    /// </summary>
    public static Exception? Refusal(string pipe, Action action)
    {
        var run = Task.Run(() => Record.Exception(action));
        if (run.Wait(Patience))
            return run.Result;

        using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
        {
        }

        run.Wait(Patience);
        Assert.Fail($"{pipe} was opened, and waited on until its other end was opened too.");
        return null;
    }

    private static string Made(string path, string command, params string[] arguments)
    {
        using var making = Process.Start(command, arguments);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
        return path;
    }
}
