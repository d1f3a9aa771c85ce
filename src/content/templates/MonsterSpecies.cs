/*
 * Maps a monster kind to newly made parts: a hub with its ability's numbers, a damage target and
 * an attacker. The switches are separate, so a new kind has to be entered in several of them. Hub
 * throws for a kind it does not list, while SeasonOf answers null. Target tries the rooted kinds
 * first, then the kinds with a target of their own, and only then asks SeasonOf, throwing if there
 * is no season. Order matters there: ShardS is a winter kind, yet it gets an EggTarget and not a
 * ResistTarget, because IsRooted catches it before the season is read.
 */
namespace Wardkeep.Content.Templates;

/// <summary>Each monster kind's ability, with its numbers. Times are seconds, and shares run from 0 to 1.</summary>
public static class MonsterSpecies
{
    /// <summary>A new hub for a kind. Apart from any object it still serves to read the ability's numbers.</summary>
    public static UnitBase Hub(UnitTypes kind) => kind switch
    {
        UnitTypes.Spiderling or UnitTypes.IceSpider => new SpiderlingBase
        {
            FakeDeathChance = 0.15f,
            MinFakeDeathTime = 1.5f,
            MaxFakeDeathTime = 2.5f,
        },
        UnitTypes.BroodMother => new BroodmotherBase
        {
            FakeDeathChance = 0.02f,
            MinFakeDeathTime = 1.5f,
            MaxFakeDeathTime = 2.5f,
            BroodMotherSpawnDelay = 15,
            SpawnRadius = 1.1f,
            VerticalEggsScatter = 0.1f,
        },
        UnitTypes.SpiderEgg => new EggBase { SpawnScatter = 0.4f },
        UnitTypes.Titan => new TitanBase(),
        UnitTypes.Mimic => new MimicBase { IncreasedRewardChance = 0.15f, IncreasedRewardMul = 5 },
        UnitTypes.Treant => new TreantBase { TreantSpawnDelay = 15 },
        UnitTypes.Fafnir or UnitTypes.Nidhogg => new DragonBase(),

        UnitTypes.IceGuardianS => new IceGuardianS { IceShardSpawnCooldown = 30 },
        UnitTypes.IceGuardianM => new IceGuardianM
        {
            HpPercentage = 0.5f,
            EndureTime = 3,
            EndureInitialResist = 0.15f,
            EndureFinishedResist = 0.08f,
            effectSound = Special(kind),
        },
        UnitTypes.IceGuardianL => new IceGuardianL { CloneDelay = 45, HealPercentage = 0.1f, effectSound = Special(kind) },
        UnitTypes.IceGuardianXL => new IceGuardianXL(),
        UnitTypes.ShardS => new IceShard { SpawnDelay = 7 },
        UnitTypes.ShardXL => new IceShard { SpawnDelay = 10 },
        UnitTypes.ElementalSorceress => new ElementalSorceress { SpellCooldown = 25 },

        UnitTypes.ThreeTailedWolf => new ThreeTailedWolf
        {
            HpPercentage = 0.6f,
            BuffRange = 9,
            BuffDuration = 5,
            BuffSpeedIncrease = 0.1f,
            MaxStacks = 3,
        },
        UnitTypes.BearWarrior => new BearWarrior
        {
            HpPercentage = 0.5f,
            EndureTime = 2,
            DamageResistPerLevel = 0.15f,
            MoveSpeedIncrease = 0.5f,
            effectSound = Special(kind),
        },
        UnitTypes.SnowMonster => new SnowMonster
        {
            HpPercentage = 0.4f,
            EndureDamageResist = 0.5f,
            AuraRefreshTime = 4,
            effectSound = Special(kind),
            BuffRange = 7,
            BuffDuration = 4.5f,
            BuffSpeedDecrease = 0.15f,
            BuffDamageResist = 0.3f,
        },
        UnitTypes.TimeBunny => new TimeBunny { EvasionChance = 0.3f, TimeJump = 1, effectSound = Special(kind) },
        UnitTypes.FlyingHead => new FlyingHead(),

        UnitTypes.GoblinMage => new GoblinMage { SpellCooldown = 4, CastRange = 9, HealPercent = 0.2f },
        UnitTypes.GoblinFrost => new GoblinFrost { SpellCooldown = 10, CastRange = 8, BuffDuration = 9, BuffDamageResist = 0.15f },
        UnitTypes.GoblinVenom => new GoblinVenom { SpellCooldown = 10, CastRange = 8, BuffDuration = 4, MoveSpeedIncrease = 0.35f },
        UnitTypes.GoblinTorch => new GoblinTorch { SpellCooldown = 10, CastRange = 8, BuffDuration = 12, DamageIncrease = 0.3f },

        UnitTypes.TitanFragment or UnitTypes.ShadowWatcher or UnitTypes.Fenrir or UnitTypes.KillerBee or UnitTypes.Takshaka
            or UnitTypes.IceWolf or UnitTypes.IceWathcer => new UnitBase(),
        _ => throw new KeyNotFoundException($"{kind} has no ability in {nameof(MonsterSpecies)}, not even none."),
    };

    /// <summary>
    /// The season of a kind, or none for a kind that has not been given one. It is declared, not read from the kind's bit,
    /// since a kind added to a widened type lies past the winter's bits whatever its season.
    /// </summary>
    public static MonsterSeason? SeasonOf(UnitTypes kind) => kind switch
    {
        UnitTypes.Spiderling or UnitTypes.TitanFragment or UnitTypes.ShadowWatcher or UnitTypes.Fenrir or UnitTypes.KillerBee
            or UnitTypes.Titan or UnitTypes.Mimic or UnitTypes.BroodMother or UnitTypes.Takshaka or UnitTypes.Treant
            or UnitTypes.Fafnir or UnitTypes.Nidhogg or UnitTypes.SpiderEgg => MonsterSeason.Summer,
        UnitTypes.IceGuardianS or UnitTypes.IceGuardianM or UnitTypes.IceGuardianL or UnitTypes.IceGuardianXL
            or UnitTypes.ThreeTailedWolf or UnitTypes.BearWarrior or UnitTypes.SnowMonster or UnitTypes.ElementalSorceress
            or UnitTypes.TimeBunny or UnitTypes.GoblinMage or UnitTypes.GoblinFrost or UnitTypes.GoblinVenom
            or UnitTypes.GoblinTorch or UnitTypes.FlyingHead or UnitTypes.ShardS or UnitTypes.ShardXL or UnitTypes.IceWolf
            or UnitTypes.IceWathcer or UnitTypes.IceSpider => MonsterSeason.Winter,
        _ => null,
    };

    /// <summary>A new damage target for a kind. The winter's monsters can be armoured by one another.</summary>
    public static UnitTarget Target(UnitTypes kind) => kind switch
    {
        _ when IsRooted(kind) => new EggTarget(),
        UnitTypes.Takshaka => new TakshakaTarget { SnakeEvasionDelay = 4, DodgePercentage = 15 },
        UnitTypes.FlyingHead => new ResistTarget { EvasionChance = 0.4f },
        _ => (SeasonOf(kind) ?? throw new KeyNotFoundException($"{kind} has no season in {nameof(MonsterSpecies)}.")) switch
        {
            MonsterSeason.Winter => new ResistTarget(),
            _ => new UnitTarget(),
        },
    };

    /// <summary>
    /// Fenrir alone gets a chance to crit, 0.2 or one in five; every other kind gets 0. The
    /// multiplier of 2 is set for them all, so letting another kind crit takes only a chance of its
    /// own here. Unlike Hub and Target, this has no failing case: a kind that is missing from the
    /// other switches still gets a plain attacker, and so do the rooted kinds, so a forgotten entry
    /// will not show up here. Each call makes a new Attacker, so changing one monster's numbers
    /// leaves the others alone.
    /// </summary>
    public static Attacker Attack(UnitTypes kind) => new() { CritChance = kind == UnitTypes.Fenrir ? 0.2f : 0, CritMultiplier = 2 };

    /// <summary>Eggs and shards neither walk nor strike.</summary>
    public static bool IsRooted(UnitTypes kind) => kind is UnitTypes.SpiderEgg or UnitTypes.ShardS or UnitTypes.ShardXL;

    /// <summary>
    /// Builds the effect sound's name from the enum member's own name, so IceGuardianM gives
    /// "IceGuardianMSpecial". Renaming a member that Hub passes in therefore changes the sound name
    /// too, without a compile error, and whatever is registered under the old name must be renamed
    /// with it. Hub hands over the kind it is switching on, so two kinds that shared one arm would
    /// still get a sound name each.
    /// </summary>
    private static string Special(UnitTypes kind) => $"{kind}Special";
}
