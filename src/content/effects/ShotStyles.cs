/*
 * Builds one fixed ShotStyle for each kind of tower out of the words in Sprays: a missile if the
 * kind has one, a muzzle and an impact. TowerEffects.Table reads a style through its kind and
 * passes the sprays on with a scale, so the sizes written here are those of an ordinary shot at
 * tier index 0. Each property is initialised once and hands the same instance to every reader, so
 * its arrays must not be changed in place. Explosion, BeamStart and BeamEnd hold the arrays that
 * several kinds share in shape and vary by size or colour.
 */
using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;
using static Wardkeep.Engine.Graphics.SpriteShape;

namespace Wardkeep.Content.Effects;

/// <summary>The shots of the kinds of tower, family by family. Each kind's declaration names its own.</summary>
public static class ShotStyles
{
    /// <summary>
    /// The bolt model is the whole missile, with neither body sprites nor a trail. The muzzle wave
    /// is turned across the shot, because Wave lies on the ground by default.
    /// </summary>
    public static ShotStyle Crossbow { get; } = new()
    {
        Missile = new(Color.White.WithAlpha(0.8f), 0.3f) { Model = MissileModels.Bolt },
        Muzzle = [Wave(Steam, 1.5f, 0.2f, Facing.Across), Glint(Ember, 1.3f, 0.12f)],
        Impact = [Flash(Blood, 1.6f), Glint(Gold, 2), Sparks(Blood, 5, 9), Debris(Timber, 3, 6, 0.4f)],
    };

    /// <summary>
    /// Lives are cut below the defaults, 0.08 s against 0.13 for the blast and 0.14 against 0.2 for
    /// the hit's flash, so one shot's light is gone sooner before the next.
    /// </summary>
    public static ShotStyle Gatling { get; } = new()
    {
        Missile = new(Flare, 0.26f, 0.08f)
        {
            Body = [Dart(SpriteShape.Halo, Blood, 1, 2.4f), Dart(Shard, Color.White, 0.55f, 1.4f)],
        },
        Muzzle = [Flash(Ember, 1.5f, 0.1f), Blast(Gold, 1.3f) with { Life = 0.08f }],
        Impact = [Flash(Blood, 1.5f, 0.14f), Glint(Flare, 1.8f, 0.14f), Sparks(Ember, 3, 9)],
    };

    /// <summary>
    /// Flames is normally a stream of 12 a second. Rate = 0 with Count = 6 makes it a single burst,
    /// and Outward sets the six tongues on a ring of radius 1.3. They climb by negative gravity,
    /// 1.3 * 3 * -2.4 = -9.36, since Flames gives no speed.
    /// </summary>
    public static ShotStyle Fire { get; } = new()
    {
        Missile = new(Flare, 0.45f)
        {
            Body = [Glow(Blood, 2.4f), Dart(Flame, Ember, 1.4f, 2.1f) with { Radius = 0.3f, Flicker = 0.12f }],
            Trail = [Wake(Smoke, Ember, 45, 0.55f, 0.3f) with { EndColor = Blood }],
        },
        Muzzle = [Flash(Ember, 2.4f), Fireball(Gold, Blood, 4, 1.2f).Forward(), Blast(Ember, 1.8f)],
        Impact =
        [
            Flash(Blood, 4.4f, 0.35f), Fireball(Ember, Blood, 6, 1.5f), Fireball(Flare, Ember, 3, 1.2f).Raised(0.5f), Heart(2.6f),
            Flames(Ember, Blood, 1.3f, 0).Outward(1.3f) with { Rate = 0, Count = 6, Delay = 0.1f },
        ],
    };

    /// <summary>
    /// Wake has no gravity of its own, so the 9 given here is what makes the trail drip. Forward
    /// replaces the upward heading of Debris, which sends the muzzle's drops out with the shot.
    /// </summary>
    public static ShotStyle Poison { get; } = new()
    {
        Missile = new(Venom, 0.5f)
        {
            Body = [Glow(Venom, 1.8f), Steady(Disc, Swamp, 0.75f), Steady(Bubble, Venom, 0.9f) with { Flicker = 0.12f }],
            Trail = [Wake(Disc, Venom, 36, 0.36f, 0.4f) with { Gravity = 9 }],
        },
        Muzzle = [Puffs(Venom, 4, 1, 6, 0.4f).Forward(), Debris(Venom, 3, 6, 0.3f, Disc).Forward(0.5f)],
        Impact =
        [
            Puffs(Swamp, 5, 1.7f, 5) with { EndColor = Venom }, Wave(Venom, 3), Debris(Venom, 8, 7, 0.42f, Disc),
            Debris(Venom, 3, 4, 0.7f, Bubble),
        ],
    };

    /// <summary>
    /// The impact wave faces the camera instead of lying on the ground, so the ring shows in full
    /// wherever the shot lands.
    /// </summary>
    public static ShotStyle Protector { get; } = new()
    {
        Missile = new(Blood, 0.42f, 0.2f)
        {
            Body = [Dart(SpriteShape.Halo, Blood, 1.1f, 2.8f), Dart(Shard, Color.White, 0.6f, 1.9f)],
        },
        Muzzle = [Puffs(Steam, 3, 0.9f, 5, 0.45f).Forward(), Blast(Ember, 2), Wave(Blood, 1.8f, 0.2f, Facing.Across)],
        Impact = [Flash(Blood, 2.2f), Wave(Blood, 2.2f, 0.22f, Facing.Camera), Glint(Gold, 2.4f), Sparks(Blood, 6, 11)],
    };

    /// <summary>
    /// Combines a model with a body: the ball is the solid part and the glow surrounds it.
    /// </summary>
    public static ShotStyle Patron { get; } = new()
    {
        Missile = new(Gold, 0.75f, 0.2f)
        {
            Model = MissileModels.GoldenBall,
            Body = [Glow(Gold, 2.3f)],
            Trail = [Wake(Spark, Gold, 30, 1, 0.4f)],
        },
        Muzzle = [Puffs(Steam, 5, 1.4f, 8).Forward(), Flash(Gold, 3), Blast(Gold, 2.6f)],
        Impact =
        [
            Flash(Gold, 4), Wave(Gold, 4.4f), Fireball(Color.White, Gold, 4, 1.3f), Glint(Gold, 4, 0.25f),
            Debris(Gold, 6, 8, 0.65f, Star),
        ],
    };

    /// <summary>
    /// Shares Explosion with Rocket, at size 2 against 1.5, so a change there alters both kinds.
    /// </summary>
    public static ShotStyle Mortar { get; } = new()
    {
        Missile = new(Ember, 0.4f, 0.1f) { Model = MissileModels.Shell, Trail = [Wake(Smoke, Steam, 36, 0.45f, 0.5f)] },
        Muzzle = [Puffs(Steam, 6, 1.6f, 8, 0.9f).Forward(0.5f), Flash(Ember, 2.6f), Blast(Ember, 2)],
        Impact = Explosion(2),
    };

    /// <summary>
    /// The soot waits 0.05 s so that the fireball and the white heart show first. The heart is also
    /// shorter than usual, 0.18 s against 0.25.
    /// </summary>
    public static ShotStyle Destroyer { get; } = new()
    {
        Missile = new(Flare, 0.4f, 0.12f)
        {
            Body = [Dart(SpriteShape.Halo, Blood, 1.3f, 2.4f), Dart(Disc, Color.White, 0.34f, 0.9f)],
        },
        Muzzle = [Puffs(Soot, 2, 1.1f, 6, 0.5f).Forward(), Flash(Ember, 2), Blast(Ember, 1.9f)],
        Impact = [Puffs(Soot, 3, 1.3f, 7).After(0.05f), Fireball(Flare, Blood, 4, 1.3f), Heart(2.4f, 0.18f), Sparks(Ember, 5, 12)],
    };

    /// <summary>
    /// Ahead is +z, so the negative offsets put the glow and the smoke behind the rocket. Dart
    /// already heads backwards, and its Radius of 1 moves the flame out along that heading to the
    /// tail.
    /// </summary>
    public static ShotStyle Rocket { get; } = new()
    {
        Missile = new(Gold, 0.3f, 0.1f)
        {
            Model = MissileModels.Rocket,
            Body =
            [
                Glow(Ember, 1.6f) with { Offset = -Ahead * 0.7f },
                Dart(Flame, Ember, 0.7f, 1.3f) with { Radius = 1, Flicker = 0.2f },
            ],
            Trail = [Wake(Smoke, Steam, 48, 0.45f, 0.6f) with { Offset = -Ahead * 0.8f }],
            SecondsAhead = 0.22f,
        },
        Muzzle = [Puffs(Steam, 4, 1.3f, 4), Flash(Ember, 2)],
        Impact = Explosion(1.5f),
    };

    /// <summary>
    /// Five flakes a second that live about 0.5 s leave only two or three in the air at once. The
    /// snowflake in the impact is a Flash with its shape replaced, so it keeps the flash's growth
    /// and fade.
    /// </summary>
    public static ShotStyle IceCrystal { get; } = new()
    {
        Missile = new(Frost, 0.36f, 0.2f)
        {
            Body = [Glow(Frost, 1.3f), Steady(Shard, Rime, 0.85f)],
            Trail = [Wake(Snowflake, Frost, 5, 0.45f, 0.5f)],
        },
        Muzzle = [Flash(Frost, 3), Wave(Frost, 3.4f)],
        Impact =
        [
            Flash(Frost, 2.8f), Puffs(Rime, 3, 1.2f, 4, 0.45f), Flash(Frost, 1.7f, 0.3f) with { Shape = Snowflake },
            Debris(Frost, 7, 7),
        ],
    };

    /// <summary>
    /// Growth = 0.3 replaces the 1.3 of Flash, so the swirl closes in on itself while the plain
    /// flash beside it swells.
    /// </summary>
    public static ShotStyle DeathCrystal { get; } = new()
    {
        Missile = new(Violet, 0.45f, 0.2f)
        {
            Body = [Glow(Violet, 1.7f), Steady(Swirl, Violet.Pale(), 1) with { Spin = 500 }, Steady(Disc, Night, 0.42f)],
            Trail = [Wake(Smoke, Night.WithAlpha(0.6f), 7, 0.35f, 0.5f)],
        },
        Muzzle = [Flash(Violet, 3), Wave(Violet, 3.4f)],
        Impact =
        [
            Puffs(Violet, 5, 1.4f, 7) with { EndColor = Night }, Flash(Violet, 3),
            Flash(Violet, 2.4f, 0.4f) with { Shape = Swirl, Spin = 600, Growth = 0.3f }, Sparks(Violet, 6, 9),
        ],
    };

    /// <summary>
    /// Gravity of 8 instead of 20, together with drag, lets the debris float down rather than drop.
    /// The facing is passed by name to keep the wave's default life.
    /// </summary>
    public static ShotStyle LifeCrystal { get; } = new()
    {
        Missile = new(Life, 0.6f, 0.3f)
        {
            Body = [Glow(Life, 2), Twinkle(Life.Pale(), 1.7f)],
            Trail = [Wake(Spark, Gold, 9, 0.7f, 0.6f)],
        },
        Muzzle = [Flash(Life, 3), Wave(Life, 3.4f)],
        Impact =
        [
            Flash(Life, 3), Wave(Life, 3, facing: Facing.Camera), Glint(Gold, 2.6f),
            Debris(Life, 7, 6, 0.65f) with { Gravity = 8, Drag = 2 },
        ],
    };

    /// <summary>
    /// Without a missile Table makes no Projectiles row for this kind. TowerEffects.Beams draws the
    /// line between these two ends, in the same Storm tint.
    /// </summary>
    public static ShotStyle Ion { get; } = new() { Muzzle = BeamStart(Storm), Impact = BeamEnd(Storm) };

    /// <summary>
    /// Has no missile and, unlike Ion, sprays that all burn out by themselves. The blast keeps its
    /// distance from the muzzle, 4 * 0.42 = 1.68, but its size and stretch are replaced to make it
    /// narrow and long.
    /// </summary>
    public static ShotStyle Sky { get; } = new()
    {
        Muzzle =
        [
            Flash(Storm, 3, 0.4f), Blast(Frost, 4) with { Life = 0.3f, Size = 1.2f, Stretch = 4 }, Wave(Frost, 3.5f, 0.4f),
            Sparks(Frost, 8, 16).Forward(0.2f),
        ],
        Impact =
        [
            Wave(Storm, 4.5f).Raised(0.15f), Pillar(Frost, 2.6f, 8, 0.3f), Glint(Storm, 3.6f).Raised(1),
            Sparks(Storm, 10, 13).Raised(0.5f),
        ],
    };

    /// <summary>
    /// Outward clears the heading and Raised only adds to the offset, so the dust spreads level
    /// from half a unit up while the rocks keep flying upwards.
    /// </summary>
    public static ShotStyle Earth { get; } = new()
    {
        Missile = new(Storm.Pale(), 1.1f) { Model = MissileModels.Boulder, Trail = [Wake(Smoke, Dust, 40, 0.7f, 0.35f)] },
        Muzzle = [Flash(Frost, 2.6f), Wave(Storm, 4.5f), Sparks(Storm, 8, 11)],
        Impact =
        [
            Wave(Storm, 5).Raised(0.15f), Puffs(Dust, 9, 1.8f, 9, 0.8f).Outward(0.5f).Raised(0.5f), Debris(Rock, 9, 10, 0.85f),
        ],
    };

    public static ShotStyle Synergy { get; } = new() { Muzzle = BeamStart(Magenta), Impact = BeamEnd(Magenta) };

    /// <summary>
    /// The ends differ in colour: the start matches the violet of TwistedRay, and the end is
    /// magenta.
    /// </summary>
    public static ShotStyle Entropy { get; } = new() { Muzzle = BeamStart(Violet), Impact = BeamEnd(Magenta) };

    /// <summary>
    /// Spin is in degrees a second, so the rune turns 300 * 0.35 = 105 degrees before it goes out,
    /// and the swirl of the impact 700 * 0.4 = 280.
    /// </summary>
    public static ShotStyle Chaos { get; } = new()
    {
        Missile = new(Magenta, 0.75f, 0.2f)
        {
            Body = [Glow(Magenta, 2.4f), Steady(Swirl, Magenta.Pale(), 1.5f) with { Spin = 900 }, Steady(Disc, Night, 0.5f)],
            Trail = [Wake(Spark, Violet, 36, 0.9f, 0.35f)],
        },
        Muzzle = [Flash(Magenta, 2.4f), Flash(Magenta, 1.7f, 0.35f) with { Shape = Rune, Facing = Facing.Across, Spin = 300 }],
        Impact =
        [
            Puffs(Violet, 5, 1.4f, 9) with { EndColor = Night }, Flash(Magenta, 4),
            Flash(Magenta, 3, 0.4f) with { Shape = Swirl, Spin = 700 }, Sparks(Magenta, 9, 13),
        ],
    };

    /// <summary>
    /// Scales lengths and the speed of the smoke, but not counts, debris or sparks. At size 2 the
    /// wave is 5.2 wide, the smoke starts on a ring of radius 0.5 and the upper fireball stands
    /// 0.67 higher; at 1.5 the wave is 3.9. The smoke is held back 0.1 s so that it does not hide
    /// the fire at its brightest.
    /// </summary>
    private static Spray[] Explosion(float size) =>
    [
        Wave(Gold.Pale(), size * 2.6f, 0.28f),
        Puffs(Soot.WithAlpha(0.55f), 9, size * 1.2f, size * 3.4f, 0.85f).Outward(size / 4).After(0.1f),
        Fireball(Ember, Blood, 7, size * 1.15f), Fireball(Flare, Ember, 5, size * 0.9f).Raised(size / 3),
        Heart(size * 2), Debris(Rock, 5, 10), Sparks(Gold, 7, 16),
    ];

    // A beam keeps both its ends alight until it stops them.
    private static Spray[] BeamStart(Color color) => [Glow(color, 2.2f), Twinkle(color.Pale(), 1.8f)];

    /// <summary>
    /// The count of 0 leaves out the opening burst, and Streaming then gives 18 sparks a second for
    /// as long as the end stays lit.
    /// </summary>
    private static Spray[] BeamEnd(Color color) => [Glow(color, 2.4f), Twinkle(color.Pale(), 2.2f), Sparks(color, 0, 9).Streaming(18)];
}
