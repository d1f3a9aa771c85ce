using System.CommandLine;
using Spectre.Console;

namespace Wardkeep.DevTools.Bench;

/// <summary>./dev bench: measures the game and prints each figure beside its budget.</summary>
public static class BenchCommand
{
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benches = new()
    {
        ["launch"] = LaunchBench.Measure,
        ["first-sight"] = FirstSightBench.Measure,
        ["logic"] = LogicBench.Measure,
        ["drawing"] = DrawingBench.Measure,
        ["scenes"] = SceneBench.Measure,
        ["generation"] = GenerationBench.Measure,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only one group of figures." }.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command("bench", "Measures the game against its budgets. Times need a quiet machine.") { only };
        command.SetAction(options => Run(options.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        List<Figure> figures = [.. Benches.Where(bench => only is null || bench.Key == only).SelectMany(bench => bench.Value())];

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

    private static string Show(double value, string unit) =>
        $"{value.ToString(Math.Abs(value) < 10 ? "0.##" : "#,0")} {unit}".TrimEnd();
}
