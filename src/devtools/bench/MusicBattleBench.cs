using System.Diagnostics;

namespace Wardkeep.DevTools.Bench;

/// <summary>
/// The memory of the real game in a battle with its music, as a player runs it: a window, a sound device, and the pieces
/// changing as they do in a long battle. Beside it, the same battle without sound, whose difference is what sound costs.
/// </summary>
internal static class MusicBattleBench
{
    private const int Changes = 3;
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Battle = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static string GamePath => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Wardkeep/release/Wardkeep.dll"));

    public static IEnumerable<Figure> Measure()
    {
        // Two games at once slow each other down, which changes no figure of memory.
        var withSound = Task.Run(() => Play(soundDriver: "dummy"));
        var silent = Task.Run(() => Play(soundDriver: "none"));
        var (highest, changes) = withSound.Result;
        var minutes = Battle.TotalMinutes;
        yield return Figure.AtMost($"memory in a battle with music, highest over {minutes:0} min", highest, 500, "MB");
        yield return Figure.AtLeast("changes of piece in it", changes, Changes);
        yield return Figure.AtMost("the same battle without sound", silent.Result.Highest, 500, "MB");
    }

    /// <summary>A new player who has accepted the notice goes straight into the first battle, whose lesson waits for him.</summary>
    private static (double Highest, int Changes) Play(string soundDriver)
    {
        var folder = Directory.CreateTempSubdirectory("wardkeep-");
        var store = new FilePreferenceStore(folder.FullName);
        store.Write(LoadingScript.PolicyChecker.Key, "1");
        store.Flush();

        var start = new ProcessStartInfo("dotnet", [GamePath, "--data-dir", folder.FullName, "--window", "1280x720"]);
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var game = Process.Start(start)!;
        var log = Path.Combine(folder.FullName, "wardkeep.log");
        try
        {
            AwaitLine(game, log, $"Loaded {LoadingScript.BattleScene}");
            var highest = 0L;
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Battle && !game.WaitForExit(milliseconds: 1000);)
            {
                game.Refresh();
                highest = Math.Max(highest, game.WorkingSet64);
            }

            var pieces = Read(log).Split('\n').Count(line => line.Contains("Music: "));
            return game.HasExited
                ? throw new InvalidOperationException($"The game ended in battle: {Read(log)}")
                : (highest / Megabyte, Math.Max(pieces - 1, 0));
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();

            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static void AwaitLine(Process game, string log, string line)
    {
        for (var waited = Stopwatch.StartNew(); !Read(log).Contains(line); Thread.Sleep(200))
        {
            if (waited.Elapsed > Patience || game.HasExited)
                throw new InvalidOperationException($"The game did not reach its first battle: {Read(log)}");
        }
    }

    private static string Read(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
