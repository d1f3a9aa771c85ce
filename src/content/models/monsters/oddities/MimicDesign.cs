/*
 * Models and animates a chest that bites, together with the plain chest that takes its place. Both
 * are put together from the same Coffer and Lid, so they match in size and colour and a change to
 * either helper alters both. The lid turns on a hinge at (0, 0.75, -0.5), a point that the
 * sculpture, the treasure and the "Lid" part have to agree on. AddMeshes puts the two models side
 * by side under one figure, with the plain chest switched off.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A treasure chest with teeth, a tongue and two eyes on its lid. It leaves an honest chest behind.</summary>
internal sealed class MimicDesign : MonsterDesign
{
    private static readonly Paint Tongue = Paint.Hex(0xF0597A), Gullet = Paint.Hex(0x5A1428);

    protected override Dyes[] Levels =>
        [Look(0xB03A2E, 0xF2C14A, 0xFFE45A), Look(0x3F6FC0, 0xD5DEE8, 0x7AF0FF), Look(0x3A2A5C, 0xB07AF0, 0xB6FF4A)];

    /// <summary>
    /// Built on first use and then kept. The lid is moved so that its hinge lies at the origin,
    /// turned, and moved back; turning it in place would swing it about the floor instead.
    /// </summary>
    private Model Treasure => field ??= Coffer(Palette.DarkWood)
        .Add(Lid().Add(Box(1, 0.04f, 0.8f).At(0, 0.76f, 0), Palette.RedCloth).At(0, -0.75f, 0.5f).Turned(x: -70).At(0, 0.75f, -0.5f))
        .Add(Clump(0.62f, 0.32f, 0.42f, seed: 4).At(0, 0.8f, 0), Palette.Gold.Mottled(Palette.Brass))
        .Add(Shape.Many(7, Coin), Palette.Flame.Gleaming)
        .Add(Gem(0.15f).Turned(z: 25).At(0.2f, 1.2f, 0.05f), Palette.Magenta.Glowing);

    /// <summary>
    /// The lid is modelled 34 degrees open, and motions add to that angle. The tongue is named
    /// "Tail", so motions written for a tail move it.
    /// </summary>
    protected override Model Sculpt() => Model.Named("Mimic").Part("Body", (0, 0, 0), body => body
        .Add(Coffer(Gullet))
        .Add(
            Teeth(5, 0.24f, 0.24f).At(0, 0.74f, 0.42f) + Teeth(2, 0.26f, 0.2f).Turned(y: 90).At(0.6f, 0.74f, 0.1f).Paired(),
            Palette.Bone.Bright)
        .Part("Tail", (0, 0.78f, 0), tongue => tongue.Add(
            Tube(
                4, (0, 0.76f, -0.1f, 0.1f), (0, 0.95f, 0.45f, 0.12f), (0.04f, 0.72f, 0.78f, 0.11f),
                (0.07f, 0.4f, 0.86f, 0.03f))
                .Scaled(2, 1, 1), Tongue))
        .Part("Lid", (0, 0.75f, -0.5f), lid => lid.Add(Lid()
            .Add(Box(1.24f, 0.04f, 0.86f).At(0, 0.75f, 0), Gullet)
            .Add(Teeth(4, 0.28f, -0.28f).At(0, 0.76f, 0.42f), Palette.Bone.Bright)
            .Add(Model.Named("Face").Eyes((0.25f, 0, 0), 0.2f, turn: 8, white: Spark)
                .Brows((0.26f, 0.2f, 0), 0.42f, Palette.Ink, turn: 4).Turned(x: 24).At(0, 1.05f, 0.5f))
            .At(0, -0.75f, 0.5f).Turned(x: -34).At(0, 0.75f, -0.5f))));

    private protected override Repertoire Choreograph()
    {
        // Negative pitch opens the lid further and positive pitch closes it: the 28 leaves it at
        // -34 + 28 = -6 degrees, almost shut.
        var chomp = Of("Lid").Pitch(Attacks.Strike(-35, 28)) + Attacks.Ram * 0.7f + Of("Body").Lift(Attacks.Strike(0.1f, 0.22f));
        var shudder = Of("Lid").Pitch(Keys((0.3f, -30), (0.6f, 30))) + Of("Body").Roll(Wave(9, swings: 5) * Hops(1));
        // Two whole turns, so it ends facing the way it began.
        var pirouette = Of("Body").Yaw(Keys((0.9f, 720))).Lift(Hops(1.4f));
        return new(
            Stride: 2.1f,
            Gaits.Hop(0.55f) + Gaits.Wag(14) + Of("Lid").Pitch(Keys((0, 10), (0.1f, 26), (0.6f, -14), (1, 10))),
            [chomp, chomp + Attacks.Leap(0.6f), chomp + Of("Body").Roll(Attacks.Strike(-15, 20))],
            shudder)
        {
            Idle = Gaits.Breathing + Of("Lid").Pitch(Wave(9, swings: 2)),
            LavishDeath = shudder + pirouette,
        };
    }

    protected override MeshRenderer AddMeshes(SceneObject figure, Animator animator)
    {
        // Only the monster's renderer is returned, so the chest must get its material here.
        var chest = figure.AddChild("Chest");
        Treasure.AddTo(chest).Material = Materials[0];
        chest.Active = false;
        return Model.AddTo(figure.AddChild("Monster"), animator);
    }

    /// <summary>
    /// Seven coins 52 degrees apart reach 312, which nearly closes the circle. The stretch along x
    /// comes after the turn, so it makes the ring oval and not just each coin.
    /// </summary>
    private static Shape Coin(int index) =>
        Cylinder(6, 0.13f, 0.04f).At(0, 0.36f, 0).Turned(x: 40, y: index * 52).Scaled(1.3f, 1, 1).At(0, 0.76f, 0);

    /// <summary>
    /// The chest is solid: the inside is a thin slab whose top, at 0.76, lies just above the rim at
    /// 0.74.
    /// </summary>
    private static Model Coffer(Paint inside) => Model.Named("Coffer")
        .Add(Block(1.3f, 0.62f, 0.92f).At(0, 0.08f, 0), Hide)
        .Add(Block(1.42f, 0.14f, 1.04f) + Block(0.16f, 0.6f, 1).At(0.5f, 0.1f, 0).Paired(), Trim)
        .Add(Block(1.42f, 0.12f, 1.04f).At(0, 0.62f, 0), Trim)
        .Add(Block(1.24f, 0.03f, 0.86f).At(0, 0.73f, 0), inside);

    /// <summary>
    /// Drawn shut and made anew on each call, because callers go on adding to the model they get.
    /// The bands are scaled by 1.1 and lowered by 0.08, so they stand out at the top (1.284 against
    /// 1.24) yet still meet the rim.
    /// </summary>
    private static Model Lid() => Model.Named("Lid")
        .Add(Arch(1.3f), Hide)
        .Add(Arch(0.16f).Scaled(1, 1.1f, 1.08f).At(0.6f, -0.08f, 0).Paired(), Trim);

    private static Shape Arch(float width) =>
        Extrusion(width, (-0.5f, 0.76f), (-0.46f, 1.02f), (-0.2f, 1.24f), (0.2f, 1.24f), (0.46f, 1.02f), (0.5f, 0.76f)).Turned(y: 90);
}
