namespace Wardkeep.Game.Foundation;

/// <summary>
/// The wave, counted from 0, in which the campaign first sends a kind, and how many kinds the player has met by then: the
/// kind's place among the encyclopedia's monsters, whose first is met before any introduction and some of whose others open
/// with a neighbour.
/// </summary>
public sealed record Introduction(int Mission, int Wave, UnitTypes Kind, int Progress, int ModelLevel)
{
    /// <summary>How many kinds the player has met once so many missions are won; this table is the one count of them.</summary>
    public static int KindsMetBy(int missionsWon) =>
        All.Where(introduction => introduction.Mission <= missionsWon).Select(introduction => introduction.Progress).DefaultIfEmpty(0).Max();

    public static IReadOnlyList<Introduction> All { get; } =
    [
        new(1, 4, UnitTypes.Titan, 1, 0),
        new(2, 1, UnitTypes.Spiderling, 2, 0),
        new(3, 5, UnitTypes.BroodMother, 4, 0),
        new(4, 2, UnitTypes.KillerBee, 5, 0),
        new(4, 4, UnitTypes.ShadowWatcher, 6, 0),
        new(4, 9, UnitTypes.Fenrir, 7, 0),
        new(5, 6, UnitTypes.Treant, 8, 1),
        new(6, 10, UnitTypes.Mimic, 9, 0),
        new(6, 12, UnitTypes.Takshaka, 10, 0),
        new(7, 9, UnitTypes.Nidhogg, 12, 0),
        new(28, 0, UnitTypes.GoblinVenom, 13, 1),
        new(28, 2, UnitTypes.GoblinMage, 14, 1),
        new(28, 5, UnitTypes.GoblinFrost, 15, 1),
        new(29, 0, UnitTypes.GoblinTorch, 16, 1),
        new(31, 0, UnitTypes.TimeBunny, 17, 1),
        new(31, 3, UnitTypes.ThreeTailedWolf, 18, 1),
        new(32, 2, UnitTypes.BearWarrior, 19, 1),
        new(32, 6, UnitTypes.SnowMonster, 20, 1),
        new(34, 0, UnitTypes.IceGuardianS, 22, 1),
        new(34, 3, UnitTypes.IceGuardianM, 23, 1),
        new(35, 0, UnitTypes.FlyingHead, 24, 1),
        new(35, 4, UnitTypes.IceGuardianL, 25, 1),
        new(35, 5, UnitTypes.IceGuardianXL, 26, 1),
        new(36, 2, UnitTypes.ElementalSorceress, 27, 1),
    ];
}
