using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Spectre.Console;

namespace Wardkeep.DevTools.Bench;

/// <summary>./dev bench: measures the game and prints each figure beside its budget.</summary>
public static class BenchCommand
{
    private const string GroupCommand = "bench-group";

    // A game that never shows its first picture took for ever, and says so.
    private static readonly JsonSerializerOptions Exact = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benches = new()
    {
        ["launch"] = LaunchBench.Measure,
        ["first-sight"] = FirstSightBench.Measure,
        ["logic"] = LogicBench.Measure,
        ["drawing"] = DrawingBench.Measure,
        ["scenes"] = SceneBench.Measure,
        ["generation"] = GenerationBench.Measure,
        ["music-battle"] = MusicBattleBench.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only one group of figures." }.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command("bench", "Measures the game against its budgets. Times need a quiet machine; the trips and the battle with music take half an hour on a display.") { only };
        command.SetAction(options => Run(options.GetValue(only)));
        return command;
    }

    /// <summary>The command by which one group is measured in a process of its own.</summary>
    public static Command CreateGroupCommand()
    {
        var group = new Argument<string>("group").AcceptOnlyFromAmong([.. Benches.Keys]);
        var output = new Argument<string>("output");
        var command = new Command(GroupCommand) { group, output };
        command.Hidden = true;
        command.SetAction(parsed =>
            File.WriteAllText(parsed.GetRequiredValue(output), JsonSerializer.Serialize(Benches[parsed.GetRequiredValue(group)]().ToList(), Exact)));
        return command;
    }

    private static int Run(string? only)
    {
        List<Figure> figures = [.. Benches.Keys.Where(name => only is null || name == only).SelectMany(MeasureAlone)];

        var table = new Table().AddColumns("figure", "measured", "budget", "");
        foreach (var figure in figures)
        {
            var budget = $"{(figure.BudgetIsCeiling ? "at most" : "at least")} {Show(figure.Budget, figure.Unit)}";
            table.AddRow(Markup.Escape(figure.Name), Show(figure.Value, figure.Unit), budget,
                figure.IsMet ? "[green]met[/]" : "[red]MISSED[/]");
        }

        AnsiConsole.Write(table);
        var met = figures.Count(figure => figure.IsMet);
        Console.WriteLine($"{met} of {figures.Count} budgets met.");
        return met == figures.Count ? 0 : 1;
    }

    /// <summary>
    /// Each group runs in a fresh process, so that its memory is its own and not what the groups before it left behind, and so
    /// that what it first shows is new to the process.
    /// </summary>
    private static List<Figure> MeasureAlone(string group)
    {
        var output = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, GroupCommand, group, output])
            {
                RedirectStandardError = true,
            };
            using var bench = Process.Start(start)!;
            var complaint = bench.StandardError.ReadToEnd();
            bench.WaitForExit();
            return bench.ExitCode == 0
                ? JsonSerializer.Deserialize<List<Figure>>(File.ReadAllText(output), Exact)!
                : throw new InvalidOperationException($"The {group} bench failed: {complaint.Trim()}");
        }
        finally
        {
            File.Delete(output);
        }
    }

    private static string Show(double value, string unit) =>
        $"{value.ToString(Math.Abs(value) < 10 ? "0.##" : "#,0")} {unit}".TrimEnd();
}
