using System.CommandLine;
using System.Diagnostics;

namespace Wardkeep.DevTools.Saves;

/// <summary>Kills a process that does nothing but flush, again and again, and looks at what it left on the disk.</summary>
public static class KillDrill
{
    private const string VictimCommand = "flush-until-killed";
    private const int Lanes = 8;
    private const int Keys = 40;

    /// <summary>The hidden command that the drill's victims run.</summary>
    public static Command CreateVictimCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(parsed => FlushUntilKilled(parsed.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Returns a line for each kill after which the preferences were damaged, mixed or too old.</summary>
    public static List<string> Run(string folder, int kills) =>
        [.. Enumerable.Range(0, Lanes).AsParallel()
            .SelectMany(lane => RunLane(Path.Combine(folder, $"{lane}"), kills / Lanes, new Dice(lane)))];

    private static IEnumerable<string> RunLane(string folder, int kills, Dice dice)
    {
        for (var kill = 0; kill < kills; kill++)
        {
            var completed = KillOne(folder, dice);
            var store = new FilePreferenceStore(folder);
            string?[] found = [.. Enumerable.Range(0, Keys).Select(key => store.Read($"{key}")).Distinct()];
            if (found is not [{ } number] || int.Parse(number) < completed || Directory.GetFiles(folder, "*.damaged-*").Length > 0)
                yield return $"After flush {completed}, {folder} holds [{string.Join(", ", found)}] or a damaged file.";
        }
    }

    /// <summary>Returns the number of the last flush that the victim reported as complete.</summary>
    private static int KillOne(string folder, Dice dice)
    {
        const int MostSpins = 50_000;
        var start = new ProcessStartInfo("dotnet", [typeof(KillDrill).Assembly.Location, VictimCommand, folder]);
        start.RedirectStandardOutput = true;

        // A killed runtime would leave its debugger pipes behind in the temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        using var victim = Process.Start(start)!;
        var reports = victim.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("The victim ended before its first flush.");
        Thread.SpinWait(dice.Range(0, MostSpins));
        victim.Kill();
        victim.WaitForExit();
        reports += "\n" + victim.StandardOutput.ReadToEnd();
        return reports.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }

    private static void FlushUntilKilled(string folder)
    {
        // Ends by itself in time, in case the drill that should kill it is killed first.
        var life = Stopwatch.StartNew();
        var store = new FilePreferenceStore(folder);
        for (var number = int.Parse(store.Read("0") ?? "0") + 1; life.Elapsed < TimeSpan.FromMinutes(1); number++)
        {
            for (var key = 0; key < Keys; key++)
                store.Write($"{key}", $"{number}");

            if (store.Flush())
                Console.WriteLine(number);
        }
    }
}
