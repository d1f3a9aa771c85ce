/*
 * Opens the menu and then the battle in one test game, gathers the widgets of both, hidden ones
 * too, and reports each label's term that has no text and each sprite name that has no picture.
 * Terms put together from enum values are added, since no label need hold them when the widgets
 * are gathered. Faults are yielded one by one, terms first.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>
/// Every term and sprite that a screen's layout names exists, shown or not, and so do those that the battle puts
/// together.
/// </summary>
public static class InterfaceCheck
{
    private const string TextFolder = "data/text/en";
    private const string SpriteFolder = "data/sprites";

    private static IEnumerable<string> ComposedTerms =>
    [
        .. Enum.GetValues<TowerType>().Where(type => type != TowerType.Default)
            .SelectMany(type => new[] { $"Towers/{type}_tower_title", $"Towers/{type}_tower_ability" }),
        .. Enum.GetValues<TargetingStyle>().Select(style => $"GameScene/Targeting_{style}"),
        .. Enum.GetValues<UnitTypes>().Where(DataHolder.HasDefeatHint).Select(type => $"Tutorial/Lans_hints_{type}"),
    ];

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        var widgets = game.LaunchAsVeteran(missionsWon: 1).EnterMenu().World.Root.GetAllInChildren<Widget>(includeInactive: true);
        widgets.AddRange(game.EnterBattle(mission: 1).World.Root.GetAllInChildren<Widget>(includeInactive: true));
        var files = Directory.GetFiles(DataFolder.PathOf("sprites"), "*.svg", SearchOption.AllDirectories);
        // The empty name is let through, so a sprite widget with no picture set is no fault. Names
        // in Pictures pass too, without an svg file.
        HashSet<string?> sprites = ["", .. files.Select(Path.GetFileNameWithoutExtension), .. game.World.Interface.Pictures.Keys];

        // OfType drops labels whose term is null. Duplicates stay, so a missing term that two
        // labels share is reported twice.
        var terms = widgets.OfType<Label>().Select(label => label.Term).OfType<string>().Concat(ComposedTerms);
        foreach (string term in terms.Concat(game.World.Translator.MissingTerms).Where(term => !Localization.Has(term)))
            yield return new ContentFault(TextFolder, term, "the term has no text");

        foreach (var sprite in widgets.OfType<Sprite>().Where(sprite => !sprites.Contains(sprite.SpriteName)))
            yield return new ContentFault(SpriteFolder, sprite.SpriteName, "there is no such sprite");
    }
}
