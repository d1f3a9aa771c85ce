/*
 * Sculpts a skull whose lower jaw and fiery mane are parts of their own, so that the ambient
 * motion can chatter the one and flicker the other. The upper teeth belong to the skull and the
 * lower teeth to the jaw, which is why the mouth really opens. The names Jaw and Fire tie Sculpt
 * to Choreograph and must be changed in both.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A cackling skull with a mane of fire.</summary>
internal sealed class FlyingHeadDesign : MonsterDesign
{
    protected override Dyes[] Levels =>
        [Look(0xF5ECD4, 0xFF6A1E, 0xFFD23A), Look(0xDCE8D0, 0x2EC84A, 0xD0FF5A), Look(0x8A8298, 0x7A4AFF, 0x6AE0FF)];

    protected override Model Sculpt() => Model.Named("FlyingHead").Part("Body", (0, 0.7f, 0), skull => skull
        .Add(Oval(0.56f, 0.5f, 0.56f, sides: 8).At(0, 0.85f, 0), Hide)
        .Add(Box(0.56f, 0.26f, 0.46f).At(0, 0.52f, 0.28f) + Gem(0.14f, 0.2f, sides: 4).At(0.38f, 0.62f, 0.32f).Paired(), Hide)
        .Add(
            Cylinder(6, 0.18f, 0.14f).Turned(x: 90, y: 20).At(0.19f, 0.84f, 0.36f).Paired()
                + Disc(0.08f, sides: 3).Turned(z: 180).At(0, 0.6f, 0.515f),
            Palette.Ink)
        .Add(Gem(0.08f, 0.17f, sides: 4).At(0.23f, 0.83f, 0.49f).Paired(), Spark.Glowing)
        .Brows((0.22f, 1.01f, 0.46f), 0.4f, Hide)
        .Add(Teeth(4, 0.13f, -0.15f).At(0, 0.4f, 0.46f), Palette.White)
        .Part("Jaw", (0, 0.42f, 0), jaw => jaw
            .Add(Box(0.52f, 0.13f, 0.52f).Turned(x: 14).At(0, 0.2f, 0.22f), Hide.Topped(Palette.Ink))
            .Add(Teeth(3, 0.14f, 0.13f).At(0, 0.2f, 0.44f), Palette.White))
        .Part("Fire", (0, 0.9f, -0.1f), fire => fire
            .Add(Flame(0.55f, 1.5f).Turned(x: -42).At(0, 0.8f, -0.1f), Blaze)
            .Add(Flame(0.3f, 1).Turned(x: -55, y: -30).At(0.32f, 0.8f, -0.05f).Paired(), Blaze)
            .Add(Flame(0.26f, 0.75f).Turned(x: -12).At(0, 1.18f, 0.1f), Spark.Gleaming)));

    /// <summary>
    /// The jaw swings eight times for two bobs of the hover, which makes the cackle. It is part of
    /// Ambient, apart from the gait and the attacks.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        new(Stride: 3, Gaits.Glide(lean: 5), [Attacks.Ram, Attacks.Bite, Attacks.Whirl], Deaths.Burst)
        {
            Ambient = Gaits.Flicker("Fire") + Gaits.Hover(0.1f, times: 2) + Of("Jaw").Pitch(Wave(12, swings: 8)),
            Altitude = UnitBase.flyHeight,
        };

    /// <summary>
    /// Colours a flame by the height of each facet after the flame has been placed. The flames that
    /// use it start at about 0.8, so a facet at 0.9 takes Spark and one at 1.05 or above takes
    /// Trim; moving the flames means moving this limit too.
    /// </summary>
    private static Paint Blaze(Vector3 centre, Vector3 normal) => centre.Y < 1.05f ? Spark.Glowing : Trim.Glowing;
}
