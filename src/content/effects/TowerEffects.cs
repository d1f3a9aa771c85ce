/*
 * Turns the shot styles and sounds of TowerKinds into effect tables, whose rows are keyed by a
 * tower type and an id. Projectiles, Muzzles and Impacts all come from Table, which crosses every
 * tier with the ordinary and the critical id and differs only in the template and sound it is told
 * to pick. Specials is written by hand from Works, Statuses and Beams. Everything is built by
 * static initialisers, which run in the order of the text.
 */
using static Wardkeep.Content.Effects.EffectTemplates;
using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;
using static Wardkeep.Engine.Graphics.SpriteShape;

namespace Wardkeep.Content.Effects;

/// <summary>The four effect tables of the towers.</summary>
public static class TowerEffects
{
    /// <summary>
    /// Added for each tier, not compounded: tier indexes 0, 1 and 2 give scales of 1, 1.12 and
    /// 1.24.
    /// </summary>
    private const float GrowthPerTier = 0.12f;
    /// <summary>
    /// Multiplies the scale of the tier, so a critical hit at tier index 2 is drawn at 1.24 * 1.45,
    /// about 1.8.
    /// </summary>
    private const float CriticalGrowth = 1.45f;

    public static Vector2 LightningSpeed { get; } = new(-6, 0);
    /// <summary>
    /// The three materials must stay above Specials. Its initialiser runs Beams at once, and a
    /// material declared further down would still be null then.
    /// </summary>
    public static Material Lightning { get; } = new() { Blend = Blend.Alpha, Pattern = LinePattern.Lightning, Tint = Storm };
    public static Material Ray { get; } = new() { Blend = Blend.Alpha, Pattern = LinePattern.Beam, Tint = Magenta };
    public static Material TwistedRay { get; } = new() { Blend = Blend.Alpha, Pattern = LinePattern.Helix, Tint = Violet };

    /// <summary>
    /// A kind without a missile yields a null template, and Table drops the row, so a lookup for
    /// Ion, Sky, Synergy or Entropy has nothing to find here.
    /// </summary>
    public static EffectsDictionary Projectiles { get; } = Table(
        (style, name, scale) => style.Missile is { } missile ? Flying(name, scale, missile) : null, sounds => sounds.Flight);

    public static EffectsDictionary Muzzles { get; } =
        Table((style, name, scale) => Burst(name, scale, style.Muzzle), sounds => sounds.Shot);

    public static EffectsDictionary Impacts { get; } = Table((style, name, scale) => Burst(name, scale, style.Impact), sounds => sounds.Hit);

    /// <summary>
    /// Statuses and beams all use id 0 and stay apart only by their tower types. A new row needs a
    /// type and id that no other row here has.
    /// </summary>
    public static EffectsDictionary Specials { get; } = new([.. Works(), .. Statuses(), .. Beams()]);

    /// <summary>A row for every tier of every kind, ordinary and critical, with the sound that the kind gives it.</summary>
    private static EffectsDictionary Table(Func<ShotStyle, string, float, Template?> make, Func<ShotSounds, string?> sound) =>
        new(
    [
        .. from kind in TowerKinds.All
           from type in kind.Types
           let tier = TowerTiers.IndexOf(type)
           from id in new[] { 0, TowerKey.Critical }
           let template = make(kind.Shot, $"{type}", (1 + tier * GrowthPerTier) * (id == 0 ? 1 : CriticalGrowth))
           where template is not null
           select new Effect(type, id, template, sound(kind.Sounds) ?? ""),
    ]);

    /// <summary>
    /// The lifts are negative to reach back down to the foot: -0.85 leaves the rune 0.15 above it,
    /// and -1 sets the pillar right on it. The sequence closes together after about a second, since
    /// the steam starts at 0.45 and lives 0.55, and the wave starts at 0.5 and lives 0.45.
    /// </summary>
    private static Effect[] Works() =>
    [
        // The build effect stands one unit above the tower's foot.
        Row(TowerVisual.BuildEffect, Scaffolded("Build",
            Flash(Gold, 3.6f, 1).Raised(-0.85f) with
            {
                Shape = Rune,
                Facing = Facing.Ground,
                Spin = 140,
                FadeIn = 0.15f,
                FadeOut = 0.3f,
                Growth = 1.1f,
            },
            Pillar(Gold, 3.4f, 8, 0.9f).Raised(-1),
            Debris(Gold, 12, 3, 1, Spark).Outward(1.4f).Raised(-0.8f) with
            {
                Gravity = -14,
                Speed = 0,
                Life = 0.8f,
                Orbit = 260,
                Spin = 100,
            },
            Puffs(Steam, 12, 1.7f, 8, 0.55f).Outward(0.8f).Raised(-0.5f).After(0.45f),
            Wave(Gold, 6.5f, 0.45f).Raised(-0.8f).After(0.5f))),
    ];

    // Statuses hang at the monster's chest; the stun's stars are put above its head.
    private static Effect[] Statuses() =>
    [
        new(TowerType.Default, 0, Worn("Stun",
            Steady(Ring, Gold.WithAlpha(0.6f), 1.7f).Raised(-0.25f) with { Facing = Facing.Ground },
            Orbiting(Star, Gold, 4, 0.65f, 0.8f, 320).Raised(-0.25f))),
        new(TowerType.IceCrystal1, 0, Slow("Frost", Frost, Snowflake)),
        new(TowerType.DeathCrystal1, 0, Slow("Withering", Violet, Swirl)),
        new(TowerType.LifeCrystal1, 0, Slow("Vines", Life, Shard)),
        new(TowerType.Sky2, 0, Slow("Static", Storm, Spark)),
        new(TowerType.Fire1, 0, Worn("Burn",
            Glow(Blood.WithAlpha(0.35f), 2.6f), Flames(Gold, Blood, 1.05f, 0.3f, 11).Outward(0.55f).Raised(0.3f))),
        new(TowerType.Poison1, 0, Worn("Poison",
            Rising(Smoke, Venom.WithAlpha(0.3f), 3, 0.9f, 0.3f, 1).Outward(0.7f) with { Growth = 1.5f },
            Rising(Bubble, Venom, 8, 0.7f, 0.3f).Outward(0.8f).Raised(0.5f))),
        new(TowerType.Sky1, 0, Worn("Mark",
            Circle(Storm, 3) with { Spin = 200, Flicker = 0.06f }, Rising(Spark, Frost, 8, 0.8f, 1, 4))),
    ];

    private static IEnumerable<Effect> Beams()
    {
        // Ion has a row for its first tier only, whereas the two kinds below get one for each
        // tier.
        yield return new(TowerType.Ion1, 0, Line("Lightning", Lightning, width: 1.7f, repeatLength: 5), BeamSound(TowerType.Ion1));
        for (var tier = 0; tier < TowerTiers.Count; tier++)
        {
            // Adding the tier to the enum value works only while a kind's tiers are consecutive
            // members of TowerType. The width goes 0.65, 0.8, 0.95, and the sound is looked up by
            // the first tier for all of them.
            yield return new(TowerType.Synergy1 + tier, 0, Line("Ray", Ray, 0.65f + 0.15f * tier, repeatLength: 4),
                BeamSound(TowerType.Synergy1));
            // Widens more slowly than the ray, through 0.7, 0.75 and 0.8.
            yield return new(TowerType.Entropy1 + tier, 0, Line("Twisted ray", TwistedRay, 0.7f + 0.05f * tier, repeatLength: 3),
                BeamSound(TowerType.Entropy1));
        }
    }

    /// <summary>
    /// Called while Specials is being initialised, so a missing sound stops the whole class from
    /// loading at its first use instead of leaving one beam silent. Table, by contrast, turns a
    /// missing sound into an empty string.
    /// </summary>
    private static string BeamSound(TowerType kind) =>
        TowerKinds.Of(kind).Sounds.Beam ?? throw new InvalidOperationException($"{kind} has a beam, and no sound for it.");

    /// <summary>
    /// Splits a ready-made key into the type and id that Effect takes apart.
    /// </summary>
    private static Effect Row(TowerKey key, Template template) => new(key.MyType, key.ID, template);

    /// <summary>
    /// The common look of the slowing statuses, which differ only in colour and shape. Three shapes
    /// circle at 130 degrees a second, a full turn in about 2.8 s, and both parts fade in.
    /// </summary>
    private static Template Slow(string name, Color color, SpriteShape shape) => Worn(name,
        Steady(Ring, color.WithAlpha(0.8f), 2.3f).Raised(-0.3f) with { Facing = Facing.Ground, FadeIn = 1 },
        Orbiting(shape, color, 3, 0.8f, 1.1f, 130).Raised(-0.1f) with { Spin = 90 });
}
