using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wardkeep.DevTools.Bench;

/// <summary>Starts the built game as a new player would, and reads from its log how long the first picture took.</summary>
internal static partial class LaunchBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static string GamePath => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Wardkeep/release/Wardkeep.dll"));

    public static IEnumerable<Figure> Measure() =>
        [Figure.AtMost("launch to first picture", Timings.MedianOf(Launches, Launch), 1500, "ms")];

    private static double Launch()
    {
        var folder = Directory.CreateTempSubdirectory("wardkeep-");
        var start = new ProcessStartInfo("dotnet", [GamePath, "--data-dir", folder.FullName]);
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        using var game = Process.Start(start)!;
        try
        {
            return AwaitFirstPicture(game, Path.Combine(folder.FullName, "wardkeep.log"));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A game that shows no picture takes for ever.</summary>
    private static double AwaitFirstPicture(Process game, string log)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.WaitForExit(milliseconds: 200);)
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
            if (FirstPictureLine().Match(reader.ReadToEnd()) is { Success: true } line)
                return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        return double.PositiveInfinity;
    }

    [GeneratedRegex(@"First picture after (\d+) ms")]
    private static partial Regex FirstPictureLine();
}
