using Wardkeep.Desktop.Interface;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Shots;

namespace Wardkeep.DevTools.Checks;

/// <summary>
/// In every language and in the real fonts, no text is too small, off the screen or over another. A label never cuts a word:
/// it shrinks instead, so that is the fault that a long word shows as.
/// </summary>
public static class LayoutCheck
{
    /// <summary>The tours start games of their own, so the one given is not used.</summary>
    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        using var fonts = new FontLibrary();
        return [.. Enum.GetNames<LocalizedLanguage>().SelectMany(language => Proofread(fonts, language))];
    }

    private static IEnumerable<ContentFault> Proofread(FontLibrary fonts, string language)
    {
        using var reader = new Proofreader(fonts, language);
        foreach (var tour in ShotList.Tours)
            tour.Walk(reader);

        TryMenuTexts(reader, reader.InMenu());
        TryBattleTexts(reader, reader.InBattle());
        return reader.Faults.Select(fault => new ContentFault($"data/text/{language}", "", fault));
    }

    private static void TryMenuTexts(Proofreader reader, TestGame game)
    {
        var (tower, castle) = (game.Find<TowerInfoWindow>(), game.Find<CastleUpgradePanel>());
        var (story, book) = (game.Find<PlotPanel>(), game.Find<EncyclopediaPanel>());
        reader.TryTerms(tower.towerName, Terms.TowerTitles);
        reader.TryTerms(tower.towerAbilities, Terms.TowerAbilities);
        reader.TryTerms(castle.upgradeName, Terms.UpgradeTitles);
        reader.Try(castle.descLabel, UpgradeDescriptions(game.Catalogue.AllCastleUpgrades));
        reader.TryTerms(story.leftName, Terms.CharacterTitles);
        reader.TryTerms(story.leftLabel, Terms.StoryLines);
        reader.TryTerms(book.unitNameLabel, Terms.PageTitles);
        reader.TryTerms(book.descLabel, Terms.PageTexts);
        reader.TryTerms(game.Find<LocalStore>().PackTitle, Terms.PackTitles);
    }

    private static void TryBattleTexts(Proofreader reader, TestGame game)
    {
        var (screen, guide) = (game.Find<GameSceneUIController>(), game.Find<GameTutorialPanel>());
        reader.TryTerms(game.Find<TowerButtonCreator>().title, Terms.TowerTitles);
        reader.TryTerms(screen.towerName, Terms.TowerTitles);
        reader.TryTerms(screen.specialAbilityLabel, Terms.TowerAbilities);
        reader.TryTerms(game.Find<LansHints>().text, Terms.DefeatHints);
        reader.TryTerms(guide.newUnitTitle, Terms.IntroductionTitles);
        reader.TryTerms(guide.newUnitDesc, Terms.IntroductionTexts);
    }

    private static IEnumerable<string> UpgradeDescriptions(CastleUpgradesDatabase upgrades) =>
        from upgrade in Enum.GetValues<CastleUpgrades>()
        from level in Enumerable.Range(1, DataHolder.maxUpgradesInBranch)
        select Localization.Get($"MainMenu/{upgrade}_desc").Replace("%value%", upgrades.GetStringValue(upgrade, level));
}
