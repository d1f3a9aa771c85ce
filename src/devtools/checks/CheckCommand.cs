using System.CommandLine;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>./dev check: finds the faults in the content before a player does.</summary>
public static class CheckCommand
{
    /// <summary>Each check gets a fresh game that has not been launched.</summary>
    private static readonly Func<TestGame, IEnumerable<ContentFault>>[] Checks =
    [
        CatalogueCheck.Run,
        BattleCheck.Run,
        WaveCheck.Run,
        CampaignCheck.Run,
        StoreCheck.Run,
        TermCheck.Run,
        TranslationCheck.Run,
        SpriteCheck.Run,
        MapCheck.Run,
        MonsterModelCheck.Run,
        EffectCheck.Run,
        SoundCheck.Run,
        LayoutCheck.Run,
    ];

    public static Command Create()
    {
        var command = new Command("check", "Lints the content and names the file and key of each fault.");
        command.SetAction(_ => Report([.. Checks.SelectMany(check => ContentFault.Collect(() => Run(check))).Distinct()]));
        return command;
    }

    private static IEnumerable<ContentFault> Run(Func<TestGame, IEnumerable<ContentFault>> check)
    {
        using var game = new TestGame();
        foreach (var fault in check(game))
            yield return fault;
    }

    private static int Report(List<ContentFault> faults)
    {
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{Checks.Length} checks, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
