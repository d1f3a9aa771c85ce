using System.CommandLine;

namespace Wardkeep.DevTools.Balance;

/// <summary>./dev balance: makes the campaign's waves from their plans, by trial in the balance simulator.</summary>
public static class BalanceCommand
{
    private static readonly Option<int?> StartLevel =
        new("--from") { Description = "The first level. Without it only the pace table is written." };
    private static readonly Option<int?> EndLevel = new("--to") { Description = "The last level; by default the first." };
    private static readonly Option<int> Seed =
        new("--seed") { Description = "The same seed gives the same waves; another casts them anew." };
    private static readonly Option<bool> KeepKinds =
        new("--keep-kinds") { Description = "Keeps each wave's kinds, and tunes the rest." };
    private static readonly Option<bool> KeepWaves =
        new("--keep-waves") { Description = "Keeps the waves, and tunes only the difficulty." };
    private static readonly Option<bool> KeepRanking =
        new("--keep-ranking") { Description = "Ranks the build places as --records has them." };
    private static readonly Option<bool> AcceptMisses =
        new("--accept-misses") { Description = "Writes the closest waves even where they missed." };
    private static readonly Option<bool> DryRun = new("--dry-run") { Description = "Writes nothing." };
    private static readonly Option<bool> Suggest = new("--suggest") { Description = "Only prints a random winter plan for each level." };

    private static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "A copy of the data folder to read and write, instead of the game's.",
        HelpName = "DIR",
    };

    private static readonly Option<DirectoryInfo> Records = new("--records")
    {
        Description = "Also writes the pace table's measurements and the last level's ranking of build places there.",
        HelpName = "DIR",
    };

    public static Command Create()
    {
        var command = new Command("balance", "Tunes missions' waves to their plans. Writes nothing if a wave misses its target.")
        {
            StartLevel, EndLevel, Seed, KeepKinds, KeepWaves, KeepRanking, AcceptMisses, DryRun, Suggest, Data, Records,
        };
        command.SetAction(options => Run(options, options.InvocationConfiguration.Output));
        return command;
    }

    private static int Run(ParseResult options, TextWriter output)
    {
        var run = new BalanceRun(options.GetValue(Data)?.FullName ?? DataFolder.Root);
        var levels = LevelsOf(options, run.LastLevel);
        if (options.GetValue(Suggest))
        {
            Array.ForEach(levels, level => output.WriteLine(run.Suggest(level, seed: options.GetValue(Seed) + level)));
            return 0;
        }

        var misses = 0;
        foreach (var level in levels)
        {
            var report = run.Balance(level, balancer => Configure(balancer, level, options));
            Print(report, output);
            misses += report.Misses;
        }

        var isGood = misses == 0 || options.GetValue(AcceptMisses);
        var written = isGood && !options.GetValue(DryRun) ? run.Write(options.GetValue(Records)?.FullName) : 0;
        output.WriteLine($"{levels.Length} levels simulated, {misses} targets missed, {written} files written."
            + (isGood ? "" : " Try another --seed or plan, or --accept-misses."));
        return isGood ? 0 : 1;
    }

    private static int[] LevelsOf(ParseResult options, int lastLevel) => (options.GetValue(StartLevel), options.GetValue(EndLevel)) switch
    {
        (null, null) => [],
        (int from and > 0, var end) when (end ?? from) is var to && from <= to && to <= lastLevel =>
            [.. Enumerable.Range(from, to - from + 1)],
        _ => throw new InvalidDataException($"--from and --to must be levels from 1 to {lastLevel}, the lower first."),
    };

    private static void Configure(Balancer balancer, int level, ParseResult options)
    {
        balancer.Seed = options.GetValue(Seed);
        balancer.ShouldGenerateLevelSpecialty = !options.GetValue(KeepKinds);
        balancer.ShouldGenerateSpawnData = !options.GetValue(KeepWaves);
        balancer.DropZoneMapping = !options.GetValue(KeepRanking);
        if (!balancer.DropZoneMapping)
        {
            var ranking = options.GetValue(Records) is { } folder ? DropZoneData.CreateFromFile(folder.FullName) : null;
            balancer.DropZoneData = ranking?.Level == level
                ? ranking
                : throw new InvalidDataException($"--keep-ranking needs the --records of an earlier run that ended with level {level}.");
        }

        // A terminal shows every step on one line, and a log gets a line for each stage.
        BalanceStage? shown = null;
        balancer.Progressed += line =>
        {
            if (!Console.IsErrorRedirected)
                options.InvocationConfiguration.Error.Write($"{line,-60}\r");
            else if (shown != balancer.Stage)
                options.InvocationConfiguration.Error.WriteLine(line);
            shown = balancer.Stage;
        };
    }

    private static void Print(LevelReport report, TextWriter output)
    {
        output.WriteLine($"{$"level {report.Level.LevelId}",-10} {"target",7} {"within",7} {"reached",8} {"",-7} {"monsters",-20}");
        foreach (var (wave, loss) in report.Level.WaveList.Zip(report.Waves))
        {
            var kinds = wave.Units.CountBy(unit => unit.Stats).Select(kind => $"{kind.Value} {kind.Key.UnitType}:{kind.Key.Level}");
            output.WriteLine(Row($"wave {wave.WaveNum + 1}", loss, string.Join(", ", kinds)));
        }

        output.WriteLine(Row("battle", report.Battle, $"difficulty {report.Level.Difficulty:0.###}"));
    }

    private static string Row(string name, LossReport loss, string note) =>
        $"  {name,-8} {loss.Target,7:0} {loss.Tolerance,7:0} {loss.Reached,8:0} {(loss.IsOnTarget ? "" : "MISSED"),-7} {note}";
}
