/*
 * Composes term names from enum names and game data, so that the checks know terms that no label
 * or literal spells out in full. TermCheck takes them together through All, while LayoutCheck
 * takes single families and tries their texts in the label that shows them. The private lists give
 * stems, such as a tower's or a page's, to which the public families add their endings. Each read
 * builds its sequence anew.
 */
namespace Wardkeep.DevTools.Checks;

/// <summary>The families of terms whose names the game puts together.</summary>
public static class Terms
{
    public static IEnumerable<string> TowerTitles => Towers.Select(tower => $"{tower}_title");

    public static IEnumerable<string> TowerAbilities => Towers.Select(tower => $"{tower}_ability");

    public static IEnumerable<string> CharacterTitles => Enum.GetNames<Character>().Select(name => $"Tutorial/{name}_title");

    public static IEnumerable<string> PageTitles => Pages.Select(page => $"{page}_title");

    /// <summary>
    /// The first paragraph of each page has no number; the numbered ones follow it.
    /// </summary>
    public static IEnumerable<string> PageTexts => Pages.Select(page => $"{page}_desc_book").Concat(LaterParagraphs);

    public static IEnumerable<string> IntroductionTitles => Introduced.Select(subject => $"{subject}_title");

    public static IEnumerable<string> IntroductionTexts => Introduced.Select(subject => $"{subject}_desc");

    public static IEnumerable<string> DefeatHints =>
        Enum.GetValues<UnitTypes>().Where(DataHolder.HasDefeatHint).Select(kind => $"Tutorial/Lans_hints_{kind}");

    public static IEnumerable<string> StoryLines =>
        ScriptableObjectDatabase.Link.Plot.PlotItems.SelectMany(item => item.Speeches).Select(line => $"Plot/{line.LocalizationKey}");

    public static IEnumerable<string> PackTitles => IAP.Ids.Select(PackLooks.TitleTermOf);

    public static IEnumerable<string> UpgradeTitles => Enum.GetNames<CastleUpgrades>().Select(upgrade => $"MainMenu/{upgrade}");

    /// <summary>
    /// TowerTitles and CharacterTitles are not listed because PageTitles already yields them: Pages
    /// holds both the towers' stems and Tutorial/ with each character's name. Whoever narrows Pages
    /// must add them here, or TermCheck may call their texts unused.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        .. TowerAbilities, .. PageTitles, .. PageTexts, .. IntroductionTitles, .. IntroductionTexts, .. DefeatHints, .. StoryLines,
        .. PackTitles, .. UpgradeTitles, .. UpgradeTitles.Select(title => $"{title}_desc"), .. LessonSteps,
        .. StoreFile.Shipped.PromotedApps.SelectMany(app => new[] { $"MoreGames/{app.Id}_title", $"MoreGames/{app.Id}_desc" }),
        .. Enum.GetNames<TargetingStyle>().Select(style => $"GameScene/Targeting_{style}"),
    ];

    /// <summary>
    /// Default is left out, as it is no tower to be named. The stem for a type X is Towers/X_tower.
    /// </summary>
    private static IEnumerable<string> Towers =>
        Enum.GetNames<TowerType>().Except([nameof(TowerType.Default)]).Select(type => $"Towers/{type}_tower");

    private static IEnumerable<string> Monsters => Enum.GetNames<UnitTypes>().Except([nameof(UnitTypes.All)]);

    /// <summary>
    /// Monsters and characters share the Tutorial/ section, while towers bring their own stem and
    /// so are joined on after the Select.
    /// </summary>
    private static IEnumerable<string> Pages =>
        Monsters.Concat(Enum.GetNames<Character>()).Select(name => $"Tutorial/{name}").Concat(Towers);

    /// <summary>
    /// The highest possible count of completed missions is passed, so that progress holds no
    /// paragraph back. A result of 2 gives the endings _1 and _2, and 0 gives no term.
    /// </summary>
    private static IEnumerable<string> LaterParagraphs =>
        from character in Enum.GetValues<Character>()
        from number in Enumerable.Range(1, EncyclopediaPanel.ExtraParagraphs(character, completed: int.MaxValue))
        select $"Tutorial/{character}_desc_book_{number}";

    /// <summary>
    /// Gold_unit is appended by hand, as a subject beside those in Introduction.All.
    /// </summary>
    private static IEnumerable<string> Introduced =>
        Introduction.All.Select(introduction => $"Tutorial/{introduction.Kind}").Append("Tutorial/Gold_unit");

    /// <summary>The castle lesson, the first battle (where step 104 says nothing) and the tower lesson.</summary>
    private static IEnumerable<string> LessonSteps =>
    [
        .. Enumerable.Range(0, 6).Concat(Enumerable.Range(100, 10).Except([104])).Select(step => $"Tutorial/Tutorial_0_{step}"),
        .. Enumerable.Range(0, 7).Select(step => $"Tutorial/Tutorial_2_{step}"),
    ];
}
