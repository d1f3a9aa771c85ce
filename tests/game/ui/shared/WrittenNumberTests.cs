/*
 * Compares how one tower's range is written in the menu and in battle, in languages with a decimal
 * comma and with a point.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class WrittenNumberTests
{
    [Theory]
    [InlineData("de", "13,5")]
    [InlineData("ru", "13,5")]
    [InlineData("en", "13.5")]
    [InlineData("zh", "13.5")]
    public void A_towers_range_is_written_alike_in_the_towers_panel_and_in_battle_as_its_language_writes_it(string language, string range)
    {
        // Both games get the same language and the same upgrade, so their figures describe the
        // same tower.
        void Arrange(TestGame game)
        {
            Localization.Language = language;
            game.Profile.UpgradeTower(TowerType.Mortar1, cost: 0, upgrade: false);
        }

        using (var menu = TestGame.InMenu(arrange: Arrange).Choose("Towers/Face", "Mortar1Branch", "Mortar1"))
            Assert.Equal(range, RangeIn(menu.TextOf("TowerInfo/Values")));

        using var battle = TestGame.InBattle(mission: 6, arrange: Arrange);
        battle.Find<EnergyGenerator>().AddEnergy(1000);
        // A place without a bonus is picked, since a bonus could alter the figures.
        battle.BuildTower(TowerType.Mortar1, battle.BuildPlaces.First(place => place.Bonus == CurrentDropAreaBonus.None));
        Assert.Equal(range, RangeIn(battle.TextOf("TowerPanel/Stats")));
    }

    /// <summary>
    /// The range is the last word of the last line, so this relies on the order in which statistics
    /// are written.
    /// </summary>
    private static string RangeIn(string statistics) => statistics.Split('\n')[^1].Split(' ')[^1];
}
