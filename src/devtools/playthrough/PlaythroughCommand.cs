/*
 * Turns the options into a sequence of battles, plays them and sets the exit code: 0 if they went
 * as they should, 1 if not, 2 for a wrong choice of options. The sequences are lazy, so a battle
 * is played only when Report asks for the next one, which lets it print and time them one by one.
 * Margins take a path of their own through ReportMargins.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Wardkeep.DevTools.Playthrough;

/// <summary>./dev playthrough: the scripted player plays the real game without a window, and a row is printed for each battle.</summary>
public static class PlaythroughCommand
{
    private static readonly Option<int[]> Missions = new("--mission")
    {
        Description = "Plays these missions, each with what a player would have by then.",
        AllowMultipleArgumentsPerToken = true,
    };

    private static readonly Option<bool> Campaign =
        new("--campaign") { Description = "Plays every mission from a fresh profile, in up to 3 tries." };
    private static readonly Option<int> Random =
        new("--random") { Description = "Plays so many random levels; only hard ones may be lost." };
    private static readonly Option<int> Seed =
        new("--seed") { Description = "The same seed gives the same battles." };
    private static readonly Option<bool> Idle =
        new("--idle") { Description = "Builds one tower and only watches; every battle must then be lost." };
    private static readonly Option<bool> Details =
        new("--details") { Description = "Also prints the towers, and the castle's loss to each wave." };
    private static readonly Option<bool> Margin =
        new("--margin") { Description = "Finds how much tougher each mission could be and still be won." };

    public static Command Create()
    {
        var command = new Command("playthrough", "Lets a scripted player play the real game without a window.")
        {
            Missions, Campaign, Random, Seed, Idle, Details, Margin,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        int[] all = [.. CatalogueFiles.Shipped.MyMissions.Select(mission => mission.Level)];
        var (chosen, isCampaign, randomCount) = (options.GetValue(Missions) ?? [], options.GetValue(Campaign), options.GetValue(Random));
        // Exactly one of the three must be given: --mission 1 with --campaign counts 2 and is
        // refused, as is a mission that is not in the catalogue. A random count of 0 or less
        // counts as not given.
        if (new[] { chosen.Length > 0, isCampaign, randomCount > 0 }.Count(isGiven => isGiven) != 1 || chosen.Except(all).Any())
        {
            Console.Error.WriteLine($"Choose one of --mission 1..{all.Length}, --campaign and --random COUNT.");
            return 2;
        }

        var (missions, seed, isIdle) = (isCampaign ? all : chosen, options.GetValue(Seed), options.GetValue(Idle));
        if (options.GetValue(Margin))
            return ReportMargins(missions, seed);

        // An idle campaign is played as separate missions, because Playthroughs.Campaign stops at
        // a mission that stays lost and would not reach the rest.
        var battles = randomCount > 0 ? RandomBattles(randomCount, seed, isIdle)
            : isCampaign && !isIdle ? Playthroughs.Campaign(seed).Select(battle => new Battle($"mission {battle.Mission}", battle.Report))
            : missions.Select(mission => new Battle($"mission {mission}", Playthroughs.Mission(mission, seed, isIdle)));
        return Report(battles, isIdle, options.GetValue(Details));
    }

    private static IEnumerable<Battle> RandomBattles(int count, int seed, bool isIdle)
    {
        // One dice draws both the choices and the battles' seeds, in order, so with the same seed
        // a larger count repeats the same levels and adds more at the end.
        var dice = new Dice(seed);
        for (var number = 1; number <= count; number++)
        {
            var choices = RandomChoices.Draw(dice);
            var report = Playthroughs.Random(choices, dice.Range(0, int.MaxValue), isIdle);
            // The number keeps the names apart when two draws agree, since Report keeps one battle
            // for each name.
            yield return new Battle($"{number}: {choices}", report, choices.IsHard);
        }
    }

    private static int ReportMargins(int[] missions, int seed)
    {
        var lost = 0;
        foreach (var mission in missions)
        {
            var margin = Playthroughs.Margin(mission, seed);
            Console.WriteLine($"mission {mission,-3} is won at up to {margin:0.00} times its difficulty");
            // The search in Playthroughs.Margin tries 2 times the hit points first and, if that is
            // lost, exactly 1. A margin below 1 thus means that the mission was lost at its own
            // difficulty; one lost at every try gives 0.50.
            lost += margin < 1 ? 1 : 0;
        }

        Console.WriteLine($"{missions.Length} missions measured, {lost} with no margin.");
        return lost == 0 ? 0 : 1;
    }

    /// <summary>Plays and prints the battles. A level counts by its last try.</summary>
    private static int Report(IEnumerable<Battle> battles, bool mustLose, bool withDetails)
    {
        // Tries of one campaign mission share a name, so a later one replaces the earlier.
        Dictionary<string, Battle> levels = [];
        var stalled = 0;
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"{"level",-34} {"outcome",-11} {"wave",7} {"castle",7} {"damage",7} {"supplies",9} {"length",7} {"speed",7}");
        foreach (var battle in battles)
        {
            // The watch has run while the loop fetched this battle, which is when it was played.
            // 600 game seconds in 4 real ones give a speed of 150.
            Print(battle.Level, battle.Report, battle.Report.GameSeconds / watch.Elapsed.TotalSeconds, withDetails);
            levels[battle.Level] = battle;
            // Counted for each try, so a battle that never ended fails the run even if a later try
            // of that level is won.
            stalled += battle.Report.Outcome == BattleOutcome.NeverEnded ? 1 : 0;
            watch.Restart();
        }

        var won = levels.Values.Count(battle => battle.Report.IsWon);
        var hurt = levels.Values.Count(battle => battle.Report.DamageByWave.Sum() > 0);
        Console.WriteLine($"{won} of {levels.Count} levels won, the castle hurt in {hurt}, {stalled} battles never ended.");
        // When battles must be lost, a single win is a failure and MayBeLost plays no part.
        // Otherwise a level must be won unless it may be lost.
        var isAsDue = mustLose ? won == 0 : levels.Values.All(battle => battle.Report.IsWon || battle.MayBeLost);
        return stalled == 0 && isAsDue ? 0 : 1;
    }

    private static void Print(string level, BattleReport report, double speed, bool withDetails)
    {
        // The report has one damage entry for each wave, so the array's length is the battle's
        // number of waves.
        var wave = $"{report.WavesReached}/{report.DamageByWave.Length}";
        // The cast comes before the division, so 754.6 seconds become 754 and print as 12:34.
        var length = $"{(int)report.GameSeconds / 60}:{(int)report.GameSeconds % 60:00}";
        // The widths repeat those of the header in Report and have to change with them; the speed
        // takes 6 and its x the seventh.
        Console.WriteLine($"{level,-34} {report.Outcome,-11} {wave,7} {report.CastleLeft,7:0%} {report.DamageByWave.Sum(),7:0%} "
            + $"{report.SuppliesUsed,9} {length,7} {speed,6:0}x");
        if (!withDetails)
            return;

        Console.WriteLine($"  towers: {report.Towers}");
        Console.WriteLine($"  damage by wave: {string.Join(' ', report.DamageByWave.Select(share => $"{share:0%}"))}");
    }

    /// <summary>
    /// Only random levels set MayBeLost, and only when they are hard.
    /// </summary>
    private sealed record Battle(string Level, BattleReport Report, bool MayBeLost = false);
}
