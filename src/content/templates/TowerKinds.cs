/*
 * Supplies the gameplay components that differ from one tower type to another: the hub that
 * carries its ability, the attacker, the targeting AI, and a separate hub for towers on the
 * castle. The choices rest on arithmetic over the enum. TierIndexOf finds the place of a type
 * within its group of three, KindOf steps back to the first of the group, and the switches then
 * match on that first tier, while ByTier and Odds use the place to pick a number.
 */
namespace Wardkeep.Content.Templates;

/// <summary>Each tower type's ability and way of aiming. The texts in data/text/*/towers.yaml quote these numbers.</summary>
public static class TowerKinds
{
    /// <summary>
    /// Also the divisor of the tier arithmetic, so the enum must list each kind's tiers side by
    /// side, in groups of this size counted from Crossbow1.
    /// </summary>
    public const int Tiers = 3;

    /// <summary>The first tier of a type's kind, which stands for the kind.</summary>
    public static TowerType KindOf(TowerType type) => type - TierIndexOf(type);

    /// <summary>
    /// Makes a new hub on each call. A kind without an arm of its own gets a plain TowerBase, which
    /// adds no ability.
    /// </summary>
    public static TowerBase Hub(TowerType type)
    {
        // All tiers of a kind must reach the same arm, so the switch sees the first tier, while
        // ByTier still reads the tier from the type itself.
        var kind = KindOf(type);
        return kind switch
        {
            TowerType.IceCrystal1 => new IceCrystalTowerBase { effectType = kind, SlowFactor = ByTier(0.35f, 0.4f, 0.45f) },
            TowerType.DeathCrystal1 => new DeathCrystalTowerBase { effectType = kind, SlowFactor = 0.3f, percent = Odds(2, 3, 4) },
            TowerType.LifeCrystal1 => new LifeCrystalTowerBase
            {
                effectType = kind,
                SlowFactor = 0.3f,
                percent = Odds(15, 20, 25),
                rewardFactor = 2,
            },
            TowerType.Fire1 => new Fire1TowerBase { burnPercentagePerSecond = ByTier(0.02f, 0.025f, 0.03f) },
            TowerType.Poison1 => new Poison1TowerBase
            {
                poisonDuration = 6,
                poisonPercentagePerSecond = ByTier(0.01f, 0.015f, 0.02f),
                poisonSlowDownPercentage = ByTier(0.15f, 0.2f, 0.25f),
            },
            TowerType.Sky1 => new Sky2TowerBase { SlowFactor = 0.4f, SlowDuration = 3, SlowChance = Odds(30, 40, 50) },
            TowerType.Earth1 => new StunTowerBase { StunDuration = 1.5f, StunChance = Odds(20, 25, 30) },
            TowerType.Protector1 => new ProtectorTowerBase(),
            TowerType.Synergy1 => new SynergyTowerBase(),
            TowerType.Entropy1 => new SynergyTowerBase { percentageAttackDamageUp = 2.5f, percentagePerAttack = 0.25f },
            _ => new TowerBase(),
        };

        // Each list needs one value per tier, in order: for the second tier of Fire1, index 1
        // picks 0.025. A shorter list would fail on the higher tiers with an index out of range.
        T ByTier<T>(params T[] values) => values[TierIndexOf(type)];

        // A tower's chance passes once more in a hundred than its value says.
        int Odds(params int[] percents) => ByTier(percents) - 1;
    }

    /// <summary>The hub of a tower on the castle. Each set takes a greater share in a second than the one bought before it.</summary>
    public static TowerBase CastleHub(TowerType type)
    {
        // The flags are joined into one mask, so a single entry covers the whole group.
        const UnitTypes Giants = UnitTypes.Titan | UnitTypes.BroodMother | UnitTypes.Treant | UnitTypes.Fafnir | UnitTypes.Nidhogg
            | UnitTypes.IceGuardianL | UnitTypes.IceGuardianXL | UnitTypes.SnowMonster | UnitTypes.ElementalSorceress;

        // The type is matched exactly, not through KindOf, so a higher tier of a listed type falls
        // to the last arm.
        var share = type switch
        {
            TowerType.Crossbow1 => 0.04f,
            TowerType.Gatling1 => 0.02f,
            TowerType.Patron1 => 0.22f,
            TowerType.Ion1 => 0.08f,
            _ => 0.14f,
        };
        // The giants' entry carries half the share: 0.04 for Crossbow1 gives them 0.02.
        return new CastleTowerBase { minPercent = share, castleTowerBaseDatas = [new(Giants, share / 2)] };
    }

    public static Attacker Attack(TowerType type) => new() { ContinuousAttack = KindOf(type) == TowerType.Entropy1 };

    /// <summary>
    /// The subject is the first tier, so an arm for one higher tier has to test the type itself in
    /// a guard, as IceCrystal3 does, and must stand before the catch-all.
    /// </summary>
    public static TowerAI Brain(TowerType type, UnitsWatcher sensor) => KindOf(type) switch
    {
        TowerType.Rocket1 => new RocketTowerAI { attackRangeWatcher = sensor },
        TowerType.Ion1 or TowerType.Sky1 or TowerType.Earth1 => new SplitTowerAI { attackRangeWatcher = sensor },
        _ when type == TowerType.IceCrystal3 => new SplitTowerAI { attackRangeWatcher = sensor },
        _ => new TowerAI { attackRangeWatcher = sensor },
    };

    /// <summary>
    /// A type seven places after Crossbow1 gives 7 % 3 = 1, the second tier, and KindOf then
    /// returns the type six places after it.
    /// </summary>
    private static int TierIndexOf(TowerType type) => (type - TowerType.Crossbow1) % Tiers;
}
