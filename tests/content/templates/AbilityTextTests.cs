/*
 * Compares the numbers written in each language's texts with the values that the abilities hold.
 * The two QuotedOf overloads, one for towers and one for monsters, give the numbers a text must
 * quote, with fractions turned into percentages. NumbersIn reads the numbers that the text does
 * contain, and the test lists those that are missing. A kind without an arm in its switch throws,
 * so a new one cannot pass unchecked.
 */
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
        // Both sequences are lazy and run again for each language, so the game has to stay open
        // until the assertion is done.
        var towers = game.Catalogue.AllTowerBasis
            .Select(basis => (Term: $"Towers/{basis.MyTowerType}_tower_ability", Numbers: QuotedOf(basis.MyTowerType, basis)));
        var monsters = MonsterTemplates.Kinds.Select(kind => (Term: $"Tutorial/{kind}_desc_book", Numbers: QuotedOf(kind)));

        // The check goes one way: a text may hold further numbers, and a number expected twice
        // needs to stand there once. Rounding to one decimal removes the float error of the
        // multiplication by 100, but it also means that a text quoting 0.25 does not match a value
        // of 0.25, which is looked for as 0.2.
        Assert.Empty(
            from language in GameBoot.Texts.Languages
            from quote in towers.Concat(monsters)
            from number in quote.Numbers.Select(number => MathF.Round(number, 1)).Except(NumbersIn(language, quote.Term))
            select $"{language} {quote.Term} lacks {number}");
    }

    /// <summary>
    /// Commas become points so that "2,5" is read as 2.5. A thousands separator would be misread
    /// the same way: "1,000" gives 1. Signs are not read.
    /// </summary>
    private static IEnumerable<float> NumbersIn(string language, string term) =>
        Regex.Matches(GameBoot.Texts.Read(language)[term].Replace(',', '.'), @"\d+(\.\d+)?")
            .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture));

    // A tower's chance passes once more in a hundred than its value says.
    private static float[] QuotedOf(TowerType type, Basis basis) => TowerKinds.Of(type).Ability(type) switch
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
        TowerBase when TowerTiers.KindOf(type) is TowerType.Crossbow1 or TowerType.Patron1 or TowerType.Chaos1 =>
            [100 * basis.CritChance],
        TowerBase when TowerTiers.KindOf(type)
            is TowerType.Gatling1 or TowerType.Mortar1 or TowerType.Destroyer1 or TowerType.Rocket1 or TowerType.Ion1 => [],
        var hub => throw Undescribed($"{type}", hub),
    };

    /// <summary>
    /// The order of the arms matters: the hub's type decides first, then the target's type, and
    /// last the kind itself, for monsters whose hub tells nothing more. An empty list states that
    /// the texts quote no number.
    /// </summary>
    private static float[] QuotedOf(UnitTypes kind) => MonsterSpecies.Hub(kind) switch
    {
        BroodmotherBase mother => [mother.BroodMotherSpawnDelay],
        TreantBase treant => [treant.TreantSpawnDelay],
        IceGuardianS sprite => [sprite.IceShardSpawnCooldown],
        IceGuardianL golem => [golem.CloneDelay],
        ElementalSorceress sorceress => [sorceress.SpellCooldown],
        ThreeTailedWolf wolf => [100 * wolf.HpPercentage],
        SnowMonster beast => [100 * beast.BuffSpeedDecrease, 100 * beast.BuffDamageResist, 100 * beast.HpPercentage],
        SpiderlingBase or EggBase or TitanBase or MimicBase or DragonBase or IceGuardianM or IceGuardianXL or IceShard or BearWarrior
            or TimeBunny or FlyingHead or GoblinMage or GoblinFrost or GoblinVenom or GoblinTorch => [],
        _ when MonsterSpecies.Target(kind) is TakshakaTarget snake => [snake.DodgePercentage],
        _ when kind is UnitTypes.TitanFragment or UnitTypes.ShadowWatcher or UnitTypes.Fenrir or UnitTypes.KillerBee
            or UnitTypes.IceWolf or UnitTypes.IceWathcer => [],
        var hub => throw Undescribed($"{kind}", hub),
    };

    /// <summary>A kind that this test does not know may quote numbers that nobody checks.</summary>
    private static InvalidOperationException Undescribed(string kind, object hub) =>
        new($"{kind}, with a {hub.GetType().Name}: say here which numbers its texts quote, or that they quote none.");
}
