/*
 * Builds one table that maps a kind of unit and an id to the template of an effect. Small methods
 * each return the rows of one group, and Table joins them once, when the class is initialised. The
 * id only has meaning within its kind, so many kinds use 0 for their own spell. The choice of
 * template decides who ends an effect: those made with Once free themselves, while those made with
 * Held or Worn have no such ending of their own.
 */
using static Wardkeep.Content.Effects.EffectTemplates;
using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;
using static Wardkeep.Engine.Graphics.SpriteShape;
using static Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Content.Effects;

/// <summary>The effect table of the monsters: their coming and going, their spells, and what those leave on others.</summary>
public static class MonsterEffects
{
    /// <summary>
    /// These four keys must stay above Table: static initialisers run in textual order, and
    /// Everyone reads the keys while Table is being built.
    /// </summary>
    public static readonly UnitKey Arrival = new(All, 1);
    public static readonly UnitKey Death = new(All, 2);
    public static readonly UnitKey IceDeath = new(All, 3);
    public static readonly UnitKey StoneDeath = new(All, 4);

    /// <summary>
    /// Must not exceed the number of colours listed in Shards, or building the table fails with an
    /// index out of range.
    /// </summary>
    private const int Looks = 4;
    /// <summary>
    /// The goblins that cast have their spell under 0 and this gesture under 1, so each of them
    /// fills two rows.
    /// </summary>
    private const int CastId = 1;

    public static UnitEffectsDictionary Table { get; } = new(
    [
        .. Everyone(), .. Brood(), .. Spells(), .. Goblins(), .. Shards(),
        .. Breath(Fafnir, Flare, Ember, Blood), .. Breath(Nidhogg, Magenta, Violet, Night),
    ]);

    /// <summary>The splash of an egg that hatches or breaks.</summary>
    public static Spray[] EggBurst { get; } = [Puffs(Steam, 5, 1.2f, 5).Raised(0.5f), Debris(Venom, 8, 6, 0.35f, Disc).Raised(0.5f)];

    /// <summary>
    /// These rows are filed under All instead of a single kind, so their ids share one range: a new
    /// one must avoid 1 to 4 and the melee hit's id.
    /// </summary>
    private static UnitEffect[] Everyone() =>
    [
        Row(All, UnitVisual.MeleeHitEffect, Once("Blow", Puffs(Dust, 3, 1.2f, 4, 0.5f), Glint(Gold, 2.2f), Debris(Rock, 4, 6, 0.45f))),
        new(Arrival, Once("Arrival",
            Wave(Violet, 4, 0.5f).Raised(0.2f), Puffs(Violet.WithAlpha(0.7f), 6, 1.5f, 7).Raised(1) with { EndColor = Night },
            Flash(Magenta, 4, 0.35f).Raised(1.3f), Sparks(Magenta, 7, 9).Raised(1.2f))),
        new(Death, Once("Death", Puffs(Steam with { A = 0.65f }, 6, 1.3f, 6, 0.55f), Sparks(Gold, 5, 9), Soul(Violet))),
        new(IceDeath, Once("Ice death", Puffs(Rime, 4, 1.3f, 5, 0.55f), Debris(Frost, 9, 8, 0.7f), Soul(Frost))),
        new(StoneDeath, Once("Stone death", Puffs(Dust, 6, 1.6f, 6), Debris(Rock, 8, 8, 0.7f), Soul(Ember))),
    ];

    /// <summary>
    /// Laying and Treasure end by themselves, but Hive and Summoning are held, so whoever starts
    /// them has to give them back.
    /// </summary>
    private static UnitEffect[] Brood() =>
    [
        Row(BroodMother, 0, Once("Laying",
            Wave(Steam, 6, 0.5f), Puffs(Steam, 9, 1.4f, 8).Outward(0.8f), Debris(Venom, 8, 7, 0.4f, Disc))),
        Row(Treant, 0, Held("Hive",
            Flash(Gold, 2, 0.4f), Puffs(Gold, 4, 0.9f, 4), Debris(Swamp, 5, 4) with { Gravity = 6, Life = 0.9f })),
        Row(Mimic, 0, Once("Treasure",
            Pillar(Gold, 2.4f, 6, 1), Debris(Gold, 14, 9, 0.42f, Disc) with { Life = 0.9f, Fan = Level * 0.4f },
            Debris(Gold, 6, 6, 1.3f, Spark))),
        Row(UnitTypes.ElementalSorceress, 0, Held("Summoning", Circle(Ember, 4.4f), Rising(Spark, Gold, 14, 0.9f, 1.8f, 2.5f))),
    ];

    /// <summary>
    /// Blizzard is Worn, so it is sized to its wearer. Roar sits under id 1, not 0, and its three
    /// waves start 0, 0.18 and 0.36 seconds in.
    /// </summary>
    private static UnitEffect[] Spells() =>
    [
        Row(UnitTypes.BearWarrior, 0, Held("Endurance",
            Circle(Blood, 4), Flames(Blood, Ember, 0.8f, 0, 16).Outward(1.5f).Raised(0.3f))),
        Row(UnitTypes.SnowMonster, 0, Worn("Blizzard",
            Steady(Swirl, Frost.WithAlpha(0.7f), 3).Raised(0.2f) with { Facing = Facing.Ground, Spin = 260, FadeIn = 1 },
            Rising(Snowflake, Frost, 7, 0.6f, 0).Outward(1.1f).Raised(0.4f) with { Orbit = 300, Life = 1.1f })),
        Row(UnitTypes.ThreeTailedWolf, 1, Held("Roar",
            [.. Enumerable.Range(0, 3).Select(echo => Wave(Wind, 7, 0.55f, Facing.Camera).After(echo * 0.18f))])),
        Row(UnitTypes.TimeBunny, 0, Held("Time jump",
            Flash(Gold, 2.6f, 0.8f).Raised(1) with { Shape = Rune, Spin = -500 }, Wake(Spark, Wind, 14, 1.1f, 0.4f).Raised(1),
            Wave(Wind, 4, 0.5f).Raised(0.2f))),
    ];

    // The rush also serves the legs of wolves and bears and the hands of the sorceress.
    private static UnitEffect[] Goblins() =>
    [
        Row(UnitTypes.GoblinVenom, 0, Held("Rush", Glow(Wind, 1.6f).Raised(0.2f), Wake(Spark, Wind, 12, 1.4f, 0.7f).Raised(0.2f))),
        Row(UnitTypes.GoblinTorch, 0, Held("Frenzy", Glow(Blood, 2), Flames(Blood, Magenta, 0.9f, 0.25f))),
        Row(UnitTypes.GoblinFrost, 0, Held("Ice armour",
            Steady(Bubble, Frost.WithAlpha(0.75f), 2.7f).Raised(1.05f) with { FadeIn = 1 },
            Orbiting(Shard, Rime, 4, 0.9f, 1.25f, 110).Raised(1))),
        Row(UnitTypes.GoblinMage, 0, Held("Heal",
            Circle(Life, 2.6f), Pillar(Life, 2.2f, 4.5f, 1.2f), Rising(Cross, Life, 9, 0.6f, 0.9f).Raised(1.3f))),
        Cast(UnitTypes.GoblinVenom, Wind), Cast(UnitTypes.GoblinTorch, Blood), Cast(UnitTypes.GoblinFrost, Frost),
        Cast(UnitTypes.GoblinMage, Life),
    ];

    /// <summary>
    /// Gives a dragon three rows, for the breath, its projectile and the impact, that differ
    /// between dragons in colour only. The projectile sets no SecondsAhead, so it becomes an
    /// ordinary Projectile and not a rocket; its Delay is the longer of the trail's life and the
    /// streak's 0.14 seconds.
    /// </summary>
    private static UnitEffect[] Breath(UnitTypes dragon, Color hot, Color warm, Color cool) =>
    [
        Row(dragon, DragonVisual.BreathEffect, Once("Breath",
            Flash(warm, 3), Fireball(hot, cool, 6, 1.5f).Forward(), Blast(warm, 2.4f))),
        Row(dragon, DragonVisual.BreathProjectile, Flying("Breath ball", 1, new Missile(warm, 1)
        {
            Body = [Glow(warm, 2.8f), Dart(Flame, warm, 1.6f, 2.4f)],
            Trail = [Wake(Smoke, hot, 40, 0.7f, 0.35f) with { EndColor = cool }],
        })),
        Row(dragon, DragonVisual.BreathImpact, Once("Breath impact",
            Heart(4), Flash(warm, 5), Fireball(hot, cool, 8, 2), Sparks(warm, 8, 14))),
    ];

    /// <summary>
    /// Yields eight rows, four looks for each of two sizes, with the look as the id. For example,
    /// ShardXL with id 2 is violet, and its wave is 4 * 1.6 = 6.4 against 4 for ShardS.
    /// </summary>
    private static IEnumerable<UnitEffect> Shards() =>
        from shard in new[] { (Kind: ShardS, Size: 1f), (Kind: ShardXL, Size: 1.6f) }
        from level in Enumerable.Range(0, Looks)
        let color = new[] { Frost, Wind, Violet, Gold }[level]
        select Row(shard.Kind, level, Held("Shatter",
            Puffs(Rime, 5, 1.4f * shard.Size, 5), Flash(color, 3 * shard.Size), Wave(color, 4 * shard.Size),
            Debris(color, 12, 9, 0.7f * shard.Size)));

    private static UnitEffect Cast(UnitTypes goblin, Color color) =>
        Row(goblin, CastId, Held("Cast", Circle(color, 2.8f) with { Spin = 220 }, Rising(Spark, color, 12, 0.8f, 1, 3).Raised(0.4f)));

    /// <summary>
    /// Starts 55 percent of the way to white and turns to the full colour as it fades, held back
    /// 0.12 seconds from the start of the death effect.
    /// </summary>
    private static Spray Soul(Color color) =>
        new(Flame, color.Pale())
        {
            EndColor = color,
            Size = 0.9f,
            Stretch = 1.3f,
            Growth = 0.7f,
            Life = 0.9f,
            Delay = 0.12f,
            FadeIn = 0.2f,
            Gravity = -7,
        };

    private static UnitEffect Row(UnitTypes kind, int id, Template template) => new(new UnitKey(kind, id), template);
}
