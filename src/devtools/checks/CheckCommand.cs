/*
 * Builds the command that runs the content checks one after another, prints their faults and turns
 * the result into an exit code. Faults runs each entry through Collect, so an exception becomes
 * one more fault, and then drops equal faults: a file that several checks cannot read is named
 * once if the message is the same, since Collect records it by its message alone.
 */
using System.CommandLine;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>./dev check: finds the faults in the content before a player does.</summary>
public static class CheckCommand
{
    /// <summary>Each check gets a fresh game that has not been launched.</summary>
    public static readonly (string Name, Func<TestGame, IEnumerable<ContentFault>> Run)[] Checks =
    [
        (nameof(KindCheck), KindCheck.Run),
        (nameof(CatalogueCheck), CatalogueCheck.Run),
        (nameof(WaveCheck), WaveCheck.Run),
        (nameof(CampaignCheck), CampaignCheck.Run),
        (nameof(StoreCheck), StoreCheck.Run),
        (nameof(TermCheck), TermCheck.Run),
        (nameof(TranslationCheck), TranslationCheck.Run),
        (nameof(SpriteCheck), SpriteCheck.Run),
        (nameof(MapCheck), MapCheck.Run),
        (nameof(MonsterModelCheck), MonsterModelCheck.Run),
        (nameof(EffectCheck), EffectCheck.Run),
        (nameof(SoundCheck), SoundCheck.Run),
        (nameof(LayoutCheck), LayoutCheck.Run),
    ];

    private static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "A copy of the data folder to check, instead of the game's.",
        HelpName = "DIR",
    };

    public static Command Create()
    {
        var command = new Command("check", "Lints the content and names the file and key of each fault.") { Data };
        command.SetAction(options =>
        {
            // The folder must be set before the checks run, because they read content through
            // DataFolder.
            if (options.GetValue(Data) is { } folder)
                DataFolder.Use(folder.FullName);
            return Report(Faults(Checks));
        });
        return command;
    }

    /// <summary>What the checks find. Whatever stops one of them is a fault of its own, and the others still run.</summary>
    public static List<ContentFault> Faults(IEnumerable<(string Name, Func<TestGame, IEnumerable<ContentFault>> Run)> checks) =>
        [.. checks.SelectMany(check => ContentFault.Collect(() => Run(check.Run), check.Name)).Distinct()];

    private static IEnumerable<ContentFault> Run(Func<TestGame, IEnumerable<ContentFault>> check)
    {
        // As an iterator, this keeps the game open until Collect has taken the last fault; a
        // failure to create it also falls inside Collect's try.
        using var game = new TestGame();
        foreach (var fault in check(game))
            yield return fault;
    }

    private static int Report(List<ContentFault> faults)
    {
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{Checks.Length} checks, {faults.Count} faults.");
        // Any fault gives exit code 1, so that a script calling the command can tell.
        return faults.Count == 0 ? 0 : 1;
    }
}
