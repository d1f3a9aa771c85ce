using System.Diagnostics;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Bench;

/// <summary>
/// The built game in a process of its own, as a player runs it, on a folder of its own. On a display it is driven by the
/// pointer and the keys of the window system, at the pixels where the same screens lie in the windowless host.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A click that meets a screen still fading in is swallowed, and the fades take well under this.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    private readonly Process game;
    private readonly DirectoryInfo folder;
    private readonly string log;
    private string? window;

    private RealGame(Process game, DirectoryInfo folder) =>
        (this.game, this.folder, log) = (game, folder, Path.Combine(folder.FullName, "wardkeep.log"));

    public static bool HasDisplay => OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not (null or "");

    private static string GamePath => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Wardkeep/release/Wardkeep.dll"));

    /// <summary>The resident memory of the whole process.</summary>
    public double Megabytes
    {
        get
        {
            game.Refresh();
            return game.HasExited ? throw new InvalidOperationException($"The game ended: {Log()}") : game.WorkingSet64 / Megabyte;
        }
    }

    /// <summary>Starts the game for a player who has accepted the notice and, when <paramref name="won"/> is given, won so many missions.</summary>
    /// <param name="soundDriver">SDL's name for the sound device, where "none" leaves the game silent.</param>
    public static RealGame Start(string soundDriver, Resolution window, int? won = null)
    {
        var folder = Directory.CreateTempSubdirectory("wardkeep-");
        if (won is { } missions)
            RunDeveloperCommand("profile", folder.FullName, "--clear", "--won", $"{missions}");

        var store = new FilePreferenceStore(folder.FullName);
        store.Write(LoadingScript.PolicyChecker.Key, "1");
        store.Flush();

        var start = new ProcessStartInfo("dotnet", [GamePath, "--data-dir", folder.FullName, "--window", $"{window.Width}x{window.Height}"]);
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        if (OperatingSystem.IsLinux() && !HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        return new RealGame(Process.Start(start)!, folder);
    }

    /// <summary>Waits until the log holds a line so many times.</summary>
    public RealGame Await(string line, int times = 1)
    {
        for (var waited = Stopwatch.StartNew(); Count(line) < times; Thread.Sleep(200))
        {
            if (waited.Elapsed > Patience || game.HasExited)
                throw new InvalidOperationException($"The game did not reach \"{line}\": {Log()}");
        }

        return this;
    }

    public int Count(string line) => Log().Split('\n').Count(written => written.Contains(line));

    /// <summary>Clicks a pixel counted from the window's top left corner, and lets the screen come to rest.</summary>
    public RealGame Click((int X, int Y) pixel) =>
        Drive("mousemove", "--window", Window(), $"{pixel.X}", $"{pixel.Y}", "click", "1");

    public RealGame Press(string key) => Drive("key", "--window", Window(), key);

    /// <summary>Watches the memory for so long, and gives the highest it reached.</summary>
    public double HighestOver(TimeSpan time)
    {
        var highest = Megabytes;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < time; Thread.Sleep(1000))
            highest = Math.Max(highest, Megabytes);

        return highest;
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();

        game.WaitForExit();
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Where a widget lies in a window of that size, as the window system counts, in each screen that the steps reach.</summary>
    public static List<(int X, int Y)> PixelsOf(TestGame game, Resolution window, params Func<TestGame, Widget>[] steps)
    {
        game.Resize(window.Width, window.Height).Run(seconds: 1);
        List<(int X, int Y)> pixels = [];
        foreach (var step in steps)
        {
            var pixel = game.PixelOf(step(game));
            pixels.Add(((int)pixel.X, (int)(window.Height - pixel.Y)));
        }

        return pixels;
    }

    private static void RunDeveloperCommand(params string[] arguments)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(RealGame).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
        using var run = Process.Start(command)!;
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException($"./dev {string.Join(' ', arguments)} failed.");
    }

    private string Window() => window ??= Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}").Split('\n')[0];

    private RealGame Drive(params string[] arguments)
    {
        Xdotool(arguments);
        Thread.Sleep(Settling);
        return this;
    }

    private static string Xdotool(params string[] arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(command) ?? throw new InvalidOperationException("xdotool, which drives the window, is missing.");
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    private string Log()
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
