/*
 * Builds a casing, horns, fangs, wings and a tail around the eyeball that WatcherDesign supplies,
 * and hands its own ambient motion to the inherited Moves. Most heights are offsets from EyeY, so
 * these pieces move with the eye. The rear points of the tail have fixed heights and would stay
 * behind if EyeY changed.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A horned eye on bat wings, trailing a barbed tail.</summary>
internal sealed class ShadowWatcherDesign : WatcherDesign
{
    protected override Dyes[] Levels =>
        [Look(0x54407E, 0xB45AD0, 0xFFB02E), Look(0x2C5A66, 0x3CC8A0, 0xFF4A4A), Look(0x3A2A34, 0xE03A44, 0x8CFF3A)];

    protected override Framing Portrait => new(Yaw: 20, Pitch: 14);

    /// <summary>
    /// Turns the wings forward for the picture; naming the right one is enough, since Paired
    /// mirrors it.
    /// </summary>
    protected override Motion PortraitPose => Motion.Of("RightWing").Roll(45).Yaw(50).Paired();

    /// <summary>
    /// The eyeball is open at the back, and the casing behind it hides that. A pupil width of 0.45
    /// squeezes the round pupil into a slit. The wing must be placed before AsWings, which reads
    /// the shoulder from its pivot.
    /// </summary>
    protected override Model Sculpt() => Model.Named("ShadowWatcher").Part("Body", (0, EyeY, 0), body => body
        .Add(Lathe(8, (0, -0.6f), (0.46f, -0.4f), (0.62f, 0), (0.55f, 0.26f)).Turned(x: 84).At(0, EyeY, 0), Hide)
        .Add(Eyeball(radius: 0.5f, pupilWidth: 0.45f))
        .Brows((0.2f, EyeY + 0.42f, 0.34f), 0.52f, Hide.Dark, scowl: 12, turn: 14)
        .Add(
            Tube(4, (0.3f, EyeY + 0.4f, 0, 0.13f), (0.48f, EyeY + 0.7f, 0, 0.09f), (0.38f, EyeY + 1, 0.08f, 0)).Paired(),
            Palette.Bone)
        .Add(Teeth(3, 0.17f, -0.26f).At(0, EyeY - 0.5f, 0.16f), Palette.Bone)
        .Add(Wings.Leathery(Hide.Dark, Trim, notch: 0.72f).Scaled(0.78f).Turned(x: 14).Turned(z: 22)
            .At(0.5f, EyeY + 0.1f, -0.05f).AsWings())
        .Part("Tail", (0, EyeY - 0.2f, -0.4f), tail => tail
            .Add(Tube(4, (0, EyeY - 0.15f, -0.35f, 0.17f), (0, 0.35f, -0.75f, 0.09f), (0, 0.3f, -1.2f, 0.04f)), Hide)
            .Add(Gem(0.17f, 0.45f, sides: 4).Scaled(1, 1, 0.4f).Turned(x: -75).At(0, 0.34f, -1.32f), Trim)));

    /// <summary>
    /// Beats and bobs are both 5, so the body moves in step with the wings; change them together.
    /// </summary>
    private protected override Repertoire Choreograph() => Moves(Gaits.Flap(degrees: 32, beats: 5) + Gaits.Hover(-0.08f, times: 5));
}
