using System.Globalization;
using System.Text.RegularExpressions;
using Wardkeep.Content;

namespace Wardkeep.Tests.Content;

/// <summary>The texts quote the abilities' numbers, so whoever retunes one is told here which texts must follow.</summary>
public sealed class AbilityTextTests
{
    [Fact]
    public void Every_language_quotes_the_numbers_that_the_abilities_have()
    {
        using var game = new TestGame();
        var towers = Enum.GetValues<TowerType>().Except([TowerType.Default])
            .Select(type => (Term: $"Towers/{type}_tower_ability", Numbers: QuotedOf(type, game.Catalogue.GetBasis(type)!)));
        var monsters = MonsterTemplates.Kinds.Select(kind => (Term: $"Tutorial/{kind}_desc_book", Numbers: QuotedOf(kind)));

        Assert.Empty(
            from language in GameBoot.Texts.Languages
            from quote in towers.Concat(monsters)
            from number in quote.Numbers.Select(number => MathF.Round(number, 1)).Except(NumbersIn(language, quote.Term))
            select $"{language} {quote.Term} lacks {number}");
    }

    private static IEnumerable<float> NumbersIn(string language, string term) =>
        Regex.Matches(GameBoot.Texts.Read(language)[term].Replace(',', '.'), @"\d+(\.\d+)?")
            .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture));

    // A tower's chance passes once more in a hundred than its value says.
    private static float[] QuotedOf(TowerType type, Basis basis) => TowerKinds.Hub(type) switch
    {
        DeathCrystalTowerBase crystal => [100 * crystal.SlowFactor, crystal.SlowDuration, crystal.percent + 1],
        LifeCrystalTowerBase crystal => [100 * crystal.SlowFactor, crystal.SlowDuration, crystal.percent + 1],
        IceCrystalTowerBase crystal => [100 * crystal.SlowFactor, crystal.SlowDuration],
        Fire1TowerBase fire => [100 * fire.burnPercentagePerSecond, fire.burnDuration],
        Poison1TowerBase vat => [vat.poisonDuration, 100 * vat.poisonSlowDownPercentage, 100 * vat.poisonPercentagePerSecond],
        Sky2TowerBase sky => [sky.SlowChance + 1, 100 * sky.SlowFactor],
        StunTowerBase hammer => [hammer.StunChance + 1, hammer.StunDuration],
        ProtectorTowerBase gun => [100 * gun.percentagePerAttack, 100 * gun.percentageAttackSpeedUp],
        SynergyTowerBase lens => [100 * lens.percentagePerAttack, 100 * lens.percentageAttackDamageUp],
        _ when TowerKinds.KindOf(type) is TowerType.Crossbow1 or TowerType.Patron1 or TowerType.Chaos1 => [100 * basis.CritChance],
        _ => [],
    };

    private static float[] QuotedOf(UnitTypes kind) => MonsterSpecies.Hub(kind) switch
    {
        BroodmotherBase mother => [mother.BroodMotherSpawnDelay],
        TreantBase treant => [treant.TreantSpawnDelay],
        IceGuardianS sprite => [sprite.IceShardSpawnCooldown],
        IceGuardianL golem => [golem.CloneDelay],
        ElementalSorceress sorceress => [sorceress.SpellCooldown],
        ThreeTailedWolf wolf => [100 * wolf.HpPercentage],
        SnowMonster beast => [100 * beast.BuffSpeedDecrease, 100 * beast.BuffDamageResist, 100 * beast.HpPercentage],
        _ when MonsterSpecies.Target(kind) is TakshakaTarget snake => [snake.DodgePercentage],
        _ => [],
    };
}
