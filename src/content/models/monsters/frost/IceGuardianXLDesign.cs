/*
 * Sculpts the crowned, caped guardian with its hammer and gives it slow, heavy moves. The cape is
 * a bone named Tail, so the wagging that is part of the shared walk sways it without a motion of
 * its own. Head and Hammer are built apart: the first is filled in as a part of Body, the second
 * is modelled round its grip and then fixed to the right hand.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The king of the ice: a crowned colossus with an icicle beard, a mantle of snow and a glacier for a hammer.</summary>
internal sealed class IceGuardianXLDesign : IceDesign
{
    /// <summary>
    /// The cape's outline begins and ends at x = 0, so that its mirrored half meets it down the
    /// middle of the back. The hammer is placed exactly where the ball of the right hand is, and
    /// both must move together.
    /// </summary>
    protected override Model Sculpt() => Model.Named("IceGuardianXL")
        .Pair("Leg", (0.45f, 1.5f, 0), leg => leg
            .Add(Lathe(5, (0.5f, 0), (0.32f, 0.35f), (0.42f, 0.9f), (0.3f, 1.6f)).At(0.48f, 0, 0), Hide)
            .Add(Spike((0.48f, 0.75f, 0.25f), (0.5f, 1.25f, 0.58f), 0.2f), Clear))
        .Part("Body", (0, 1.5f, 0), body => body
            .Add(Lathe(6, (0.62f, 1.45f), (0.66f, 1.9f), (1.1f, 2.85f), (0.5f, 3.25f)).Scaled(1, 1, 0.7f), Hide)
            .Add(Ruff(8, 0.55f, 0.55f, -0.8f, 0.26f).Scaled(1, 1, 0.8f).At(0, 1.75f, 0), Clear)
            .Add(Cylinder(6, 0.74f, 0.22f).Scaled(1, 1, 0.76f).At(0, 1.68f, 0), Palette.Gold)
            .Add(Gem(0.18f, sides: 4).At(0, 1.8f, 0.5f), Spark.Glowing)
            .Part("Tail", (0, 3, -0.5f), cape => cape.Add(
                Sheet(
                    (0, 3.15f, -0.55f), (0.9f, 2.95f, -0.5f), (1.25f, 0.6f, -0.85f), (0.75f, 0.95f, -1), (0.45f, 0.4f, -1.15f),
                    (0, 0.8f, -1.2f)).Paired(),
                Hide.Shaded(0.6f)))
            .Part("Head", (0, 3.15f, 0.15f), Head)
            .Pair("Arm", (1.1f, 2.85f, 0), arm => arm
                .Add(Clump(0.56f, 0.4f, 0.58f, seed: 3).At(1.08f, 3, 0), Palette.Snow)
                .Add(Crystal((1.15f, 3.1f, 0), (1.65f, 3.9f, -0.1f), 0.18f, 4), Clear)
                .Add(Tube(5, (1.15f, 2.9f, 0, 0.3f), (1.42f, 2.15f, 0, 0.26f), (1.42f, 1.9f, 0.55f, 0.34f)), Hide)
                .Add(Ball(0.34f, sides: 5).At(1.42f, 1.85f, 0.72f), Clear)))
        .On("RightArm", arm => arm.Add(Hammer().Turned(x: 24, z: -8).At(1.42f, 1.85f, 0.72f)));

    /// <summary>
    /// Weight makes the death last 0.9 * 1.6 = 1.44 seconds. The order of the attacks is the order
    /// of the variants the graph chooses from.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        new(
            Stride: 3.1f,
            Gaits.Stride(swing: 24, bob: 0.09f, sway: 4, arms: 12),
            [Attacks.Chop, Attacks.Sweep, Attacks.Slam],
            Deaths.Crumble)
        {
            Weight = 1.6f,
        };

    /// <summary>
    /// Head, crown and top gem share the depth 0.2, which keeps the crown centred. The beard slopes
    /// forward to 0.85 so that its tip hangs clear of the chest, and it turns with the head.
    /// </summary>
    private static void Head(Model head) => head
        .Add(Lathe(6, (0.36f, 3.1f), (0.5f, 3.4f), (0.48f, 3.88f)).At(0, 0, 0.2f), Clear)
        .Add(Box(0.6f, 0.2f, 0.16f).At(0, 3.62f, 0.56f), Palette.Ink)
        .GlowingEyes((0.17f, 3.61f, 0.64f), 0.09f, turn: 0)
        .Brows((0.21f, 3.76f, 0.63f), 0.42f, Palette.Snow, scowl: 14, turn: 8)
        .Add(
            Spike((0, 3.42f, 0.55f), (0, 2.3f, 0.85f), 0.26f) + Spike((0.26f, 3.45f, 0.5f), (0.36f, 2.65f, 0.76f), 0.2f).Paired(),
            Palette.Snow)
        .Add((Taper(6, 0.52f, 0.56f, 0.18f) + Ruff(6, 0.42f, 0.14f, 0.62f, 0.16f)).At(0, 3.86f, 0.2f), Palette.Gold)
        .Add(Gem(0.17f, 0.6f, sides: 4).At(0, 4.25f, 0.2f), Spark.Glowing);

    /// <summary>
    /// The origin is the grip, 0.7 above the foot of the shaft. Turning the lathe by 90 degrees
    /// lays its height along z: the point faces backwards and the blunt end, which gleams, faces
    /// forwards.
    /// </summary>
    private static Model Hammer() => Model.Named("Hammer")
        .Add(Cylinder(4, 0.1f, 2.4f).At(0, -0.7f, 0), Hide.Dark)
        .Add(
            Lathe(5, (0, -0.85f), (0.42f, -0.45f), (0.3f, 0), (0.46f, 0.5f), (0.3f, 0.68f)).Turned(x: 90).At(0, 1.6f, 0),
            Clear.Facing((0, 0, 1), Spark.Gleaming))
        .Add(Cylinder(5, 0.38f, 0.24f).Turned(x: 90).At(0, 1.6f, -0.12f), Palette.Gold);
}
