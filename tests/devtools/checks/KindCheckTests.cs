using Wardkeep.DevTools.Checks;

namespace Wardkeep.Tests.DevTools;

public sealed class KindCheckTests
{
    /// <summary>A type widened to a long whose last old kind was left as an int's sign bit, and a kind added after it.</summary>
    private enum Widened : long
    {
        First = 1 << 0,
        Last = 1 << 31,
        Added = 1L << 32,
        All = -1,
    }

    [Fact]
    public void A_kind_left_at_an_int_s_sign_bit_in_a_widened_type_is_named_by_its_bit()
    {
        Assert.Empty(KindCheck.Bits<UnitTypes>());
        Assert.Equal(
            [
                "src/game/foundation/records/UnitTypes.cs: Added: shares its bit with Last, so that any mask holding Last holds it too",
                "src/game/foundation/records/UnitTypes.cs: Last: takes 33 bits, not one: a bit from 31 on is written 1L << N in a long",
            ],
            KindCheck.Bits<Widened>().Select(fault => $"{fault}"));
    }

    [Fact]
    public void A_kind_without_a_season_or_outside_its_season_s_wave_plans_is_named()
    {
        var (summer, winter) = (LevelSpecialty.SummerTypes, LevelSpecialty.WinterTypes);
        Assert.Empty(KindCheck.Seasons(MonsterTemplates.Kinds, summer, winter));

        // No kind is left without a season, so a mask of two kinds stands in for one that was never given a season.
        Assert.Equal(
            [
                "src/content/templates/MonsterSpecies.cs: Titan, Mimic: has no season: name it with the summer's or the winter's kinds",
                "src/content/templates/MonsterSpecies.cs: Takshaka: is a summer kind, so LevelSpecialty.SummerTypes must hold it and WinterTypes not",
                "src/content/templates/MonsterSpecies.cs: IceWolf: is a winter kind, so LevelSpecialty.WinterTypes must hold it and SummerTypes not",
            ],
            KindCheck.Seasons(
                [UnitTypes.Titan | UnitTypes.Mimic, UnitTypes.Takshaka, UnitTypes.IceWolf, UnitTypes.ShardS],
                (summer & ~UnitTypes.Takshaka) | UnitTypes.IceWolf,
                winter).Select(fault => $"{fault}"));
    }
}
