using System.CommandLine;
using System.Diagnostics;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>./dev playthrough: the scripted player plays the real game without a window, and a row is printed for each battle.</summary>
public static class PlaythroughCommand
{
    public static Command Create()
    {
        var missions = new Option<int[]>("--mission")
        {
            Description = "Plays these missions, each with what a player would have by then.",
            AllowMultipleArgumentsPerToken = true,
        };
        var campaign = new Option<bool>("--campaign") { Description = "Plays every mission from a fresh profile, in up to 3 tries." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same battles." };
        var idle = new Option<bool>("--idle") { Description = "Builds one tower and only watches; every battle must then be lost." };
        var details = new Option<bool>("--details") { Description = "Also prints the towers, and the castle's loss to each wave." };

        var command = new Command("playthrough", "Lets a scripted player play the real game without a window.")
        {
            missions, campaign, seed, idle, details,
        };
        command.SetAction(parsed =>
        {
            int[] all = [.. CatalogueFiles.Shipped.MyMissions.Select(mission => mission.Level)];
            var chosen = parsed.GetValue(missions) ?? [];
            if (chosen.Length > 0 == parsed.GetValue(campaign) || chosen.Except(all).Any())
            {
                Console.Error.WriteLine($"Choose either --mission 1..{all.Length} or --campaign.");
                return 2;
            }

            var isIdle = parsed.GetValue(idle);
            var battles = parsed.GetValue(campaign) && !isIdle
                ? Playthroughs.Campaign(parsed.GetValue(seed))
                : (chosen.Length > 0 ? chosen : all)
                    .Select(mission => (mission, Playthroughs.Mission(mission, parsed.GetValue(seed), isIdle)));
            return Report(battles.Select(battle => ($"mission {battle.Item1}", battle.Item2)), isIdle, parsed.GetValue(details));
        });
        return command;
    }

    /// <summary>Plays and prints the battles. A level counts by its last try.</summary>
    private static int Report(IEnumerable<(string Level, BattleReport Report)> battles, bool mustLose, bool withDetails)
    {
        Dictionary<string, BattleReport> levels = [];
        var stalled = 0;
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"{"level",-28} {"outcome",-11} {"wave",7} {"castle",7} {"damage",7} {"supplies",9} {"length",7} {"speed",7}");
        foreach (var (level, report) in battles)
        {
            Print(level, report, report.GameSeconds / watch.Elapsed.TotalSeconds, withDetails);
            levels[level] = report;
            stalled += report.Outcome == BattleOutcome.NeverEnded ? 1 : 0;
            watch.Restart();
        }

        var won = levels.Values.Count(report => report.IsWon);
        var hurt = levels.Values.Count(report => report.DamageByWave.Sum() > 0);
        Console.WriteLine($"{won} of {levels.Count} levels won, the castle hurt in {hurt}, {stalled} battles never ended.");
        return stalled == 0 && won == (mustLose ? 0 : levels.Count) ? 0 : 1;
    }

    private static void Print(string level, BattleReport report, double speed, bool withDetails)
    {
        var wave = $"{report.WavesReached}/{report.DamageByWave.Length}";
        var length = $"{(int)report.GameSeconds / 60}:{(int)report.GameSeconds % 60:00}";
        Console.WriteLine($"{level,-28} {report.Outcome,-11} {wave,7} {report.CastleLeft,7:0%} {report.DamageByWave.Sum(),7:0%} "
            + $"{report.SuppliesUsed,9} {length,7} {speed,6:0}x");
        if (!withDetails)
            return;

        Console.WriteLine($"  towers: {report.Towers}");
        Console.WriteLine($"  damage by wave: {string.Join(' ', report.DamageByWave.Select(share => $"{share:0%}"))}");
    }
}
