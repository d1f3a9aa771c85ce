/*
 * Gives the flying eyes one eyeball and one set of movements, so a subclass adds a casing and an
 * ambient motion. Eyeball shapes the front half of a ball at radius 1 and then scales it, which
 * leaves the back open for the casing to cover. Its part is named Head, and that is what Moves
 * yaws to make the eye look about.
 */
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What the flying eyes share: a great eyeball that looks about and blinks.</summary>
internal abstract class WatcherDesign : MonsterDesign
{
    /// <summary>
    /// Eyeball centres itself at this height, so casings must be placed from it too.
    /// </summary>
    protected const float EyeY = 0.9f;

    /// <summary>The eyeball, as a part that turns inside its socket.</summary>
    protected static Model Eyeball(float radius, float pupilWidth) => Model.Named("Eye")
        .Part("Head", (0, 0, 0), eye => eye
            .Add(Lathe(8, (1, 0), (0.9f, 0.48f), (0.56f, 0.88f)).Turned(x: 90), Palette.White.Bright)
            .Add(Lathe(8, (0.56f, 0.88f), (0.34f, 0.98f)).Turned(x: 90), Spark.Gleaming)
            .Add(Disc(0.36f).Turned(z: 30).Scaled(pupilWidth, 1, 1).At(0, 0, 0.99f), Palette.Ink)
            .Add(Disc(0.1f, sides: 4).At(0.16f, 0.18f, 1), Palette.White.Bright))
        .Scaled(radius).At(0, EyeY, 0.08f);

    private protected static Repertoire Moves(Motion ambient) =>
        new(
            Stride: 3,
            Gaits.Glide(lean: 6) + Of("Head").Yaw(Wave(16)),
            [Attacks.Ram, Attacks.Whirl, Attacks.Ram + Attacks.Leap(0.6f)],
            Deaths.Tumble)
        {
            Ambient = ambient,
            Altitude = UnitBase.flyHeight,
        };
}
