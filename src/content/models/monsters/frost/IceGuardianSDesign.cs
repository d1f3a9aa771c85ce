/*
 * Sculpts a legless floating sprite and gives it gliding, throwing and tumbling moves. Arms, wings
 * and head all hang on Body, so the hover that lifts this one bone carries the whole figure.
 */
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A wide-eyed sprite of ice that hovers on the point of its own icicle, with loose hands and crystal wings.</summary>
internal sealed class IceGuardianSDesign : IceDesign
{
    /// <summary>
    /// The hands are gems set away from their shoulder pivots with nothing between, so they swing
    /// in an arc as if on arms. The wing crystals start at or just below their pivot, which keeps
    /// their roots in place as they beat.
    /// </summary>
    protected override Model Sculpt() => Model.Named("IceGuardianS")
        .Part("Body", (0, 0.9f, 0), body => body
            .Add(Lathe(5, (0, 0.18f), (0.32f, 0.82f), (0.14f, 1.02f)), Hide)
            .Add(Gem(0.1f, sides: 4).At(0, 0.76f, 0.24f), Spark.Glowing)
            .Pair("Arm", (0.3f, 0.95f, 0), arm => arm
                .Add(Gem(0.14f, 0.42f, sides: 4).Turned(x: -40, z: 20).At(0.54f, 0.74f, 0.18f), Clear))
            .Pair("Wing", (0.1f, 0.92f, -0.2f), wing => wing.Add(
                Crystal((0.1f, 0.92f, -0.2f), (0.95f, 1.45f, -0.5f), 0.13f, 3)
                    + Crystal((0.1f, 0.88f, -0.2f), (0.8f, 0.85f, -0.55f), 0.1f, 3),
                Spark.Gleaming))
            .Part("Head", (0, 1, 0), head => head
                .Add(Lathe(6, (0.16f, 0.98f), (0.44f, 1.16f), (0.44f, 1.46f), (0.2f, 1.66f)), Clear)
                .Add(Cluster(3, 0.62f, spread: 42).Turned(x: -14).At(0, 1.52f, -0.02f), Hide)
                .Eyes((0.17f, 1.34f, 0.37f), 0.14f, turn: 14)
                .Add(Disc(0.06f, sides: 3).At(0, 1.17f, 0.39f), Palette.Ink)))
        .Point("Muzzle", (0.4f, 0.9f, 0.6f));

    /// <summary>
    /// The ambient loop lasts two seconds, so two hovers and eight wing swings give one bob and
    /// four beats a second. Slam is scaled down, its leap from 0.3 to 0.18.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        new(Stride: 2.6f, Gaits.Glide(lean: 12), [Attacks.Hurl, Attacks.Hurl.Mirrored(), Attacks.Slam * 0.6f], Deaths.Tumble)
        {
            Ambient = Gaits.Hover(0.09f, times: 2) + Of("RightWing").Yaw(Wave(18, swings: 8)).Paired(),
            Altitude = UnitBase.flyHeight,
        };
}
