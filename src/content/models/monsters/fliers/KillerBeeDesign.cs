/*
 * Models a bee around a small thorax, with the abdomen, the wings and the head as separate parts
 * that movements can turn. Abdomen and Blade build their shapes about the origin, and Sculpt turns
 * them there before moving them into place; in the other order they would swing away from the
 * body. The movements reach the parts by name, through Tail, Body and the wing pair.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A fat, furious bee with a sting as long as itself.</summary>
internal sealed class KillerBeeDesign : MonsterDesign
{
    /// <summary>
    /// Does not come from a Look, so the wings keep this colour at all levels.
    /// </summary>
    private static readonly Paint Gauze = Paint.Hex(0xD8F0FF).Bright;

    protected override Dyes[] Levels =>
        [Look(0xFFC72E, 0x3A2C2C, 0xFF4A3A), Look(0xFF7A2A, 0x4A2440, 0xFFE45A), Look(0x6AD8F0, 0x2A2A5C, 0xFF5AD0)];

    protected override Framing Portrait => new(Yaw: 48, Pitch: 16);

    protected override Motion PortraitPose => Of("RightWing").Roll(30).Paired() + Of("Tail").Pitch(-15);

    /// <summary>
    /// The leg is repeated along z and then mirrored, which gives four. Abdomen stands upright as
    /// modelled, and the turn of -112 degrees points its sting backwards and slightly down. Both
    /// blades of a side share one Wing part and so beat together; the rear one is smaller, swept
    /// further back and shaded to stand apart.
    /// </summary>
    protected override Model Sculpt() => Model.Named("KillerBee").Part("Body", (0, 0.8f, 0), body => body
        .Add(Clump(0.3f, 0.3f, 0.3f, seed: 1).At(0, 0.82f, 0.05f), Trim)
        .Add(
            Tube(3, (0.14f, 0.62f, 0.08f, 0.04f), (0.26f, 0.42f, 0.16f, 0.04f), (0.18f, 0.24f, 0.04f, 0)).Row(2, z: 0.2f).Paired(),
            Trim)
        .Part("Tail", (0, 0.78f, -0.12f), tail => tail.Add(Abdomen().Turned(x: -112).At(0, 0.8f, -0.1f)))
        .Pair("Wing", (0.1f, 1.05f, 0), wing => wing
            .Add(Blade().Turned(y: 18, z: 32).At(0.08f, 1.05f, 0.05f), Gauze)
            .Add(Blade().Scaled(0.7f).Turned(y: 52, z: 14).At(0.08f, 1.03f, 0), Gauze.Shaded(0.88f)))
        .Part("Head", (0, 0.85f, 0.25f), head => head
            .Add(Oval(0.35f, 0.32f, 0.3f).At(0, 0.92f, 0.48f), Hide)
            .Eyes((0.16f, 0.95f, 0.7f), 0.145f)
            .Brows((0.16f, 1.1f, 0.72f), 0.3f, Trim, scowl: 26)
            .Add(Spike((0.12f, 0.74f, 0.64f), (0.02f, 0.6f, 0.8f), 0.06f, sides: 3).Paired(), Trim)
            .Add(Limb((0.08f, 1.15f, 0.5f), (0.22f, 1.5f, 0.68f), 0.025f, 0.02f, sides: 3).Paired(), Trim)
            .Add(Gem(0.07f, 0.14f, sides: 4).At(0.22f, 1.52f, 0.69f).Paired(), Spark.Gleaming)));

    /// <summary>
    /// The third attack adds a leap to the sting, and the death adds a forward or backward pitch of
    /// the body to the shared tumble.
    /// </summary>
    private protected override Repertoire Choreograph() => new(
        Stride: 2.4f,
        Gaits.Glide(lean: 6) + Of("Body").Slide(Wave(0.1f)),
        [Attacks.Sting, Attacks.Ram, Attacks.Sting + Attacks.Leap(0.5f)],
        Deaths.Tumble + Of("Body").Pitch(Deaths.Topple(-70)))
    {
        Ambient = Gaits.Flap(degrees: 28, beats: 26) + Gaits.Hover(0.07f, times: 3),
        Altitude = UnitBase.flyHeight,
    };

    /// <summary>
    /// The rings lie 0.18 apart, the same as the divisor, so one stripe fills one band. Facet
    /// centres near 0.09, 0.27 and 0.45 give 0, 1 and 2, hence Hide, Trim, Hide. Respacing the
    /// rings without the divisor would break the stripes.
    /// </summary>
    private static Model Abdomen() => Model.Named("Abdomen")
        .Add(
            Lathe(7, (0.16f, 0), (0.36f, 0.18f), (0.42f, 0.36f), (0.39f, 0.54f), (0.28f, 0.72f), (0.1f, 0.9f)),
            (centre, _) => (int)(centre.Y / 0.18f) % 2 == 0 ? Hide : Trim)
        .Add(Cone(4, 0.09f, 0.62f).At(0, 0.88f, 0), Spark.Gleaming);

    /// <summary>
    /// The root lies at the origin, so scaling and turning leave it attached to the shoulder.
    /// </summary>
    private static Shape Blade() =>
        Sheet((0, 0, 0), (0.45f, 0.06f, 0.2f), (0.85f, 0.04f, 0.16f), (0.98f, 0, -0.04f), (0.7f, -0.06f, -0.2f));
}
