/*
 * Builds a complete unarmed goblin, hangs the given weapon on its right arm and leaves the clothes
 * to the subclass, which adds them with On to parts that Goblin has already made. Coordinates
 * inside a part are still those of the whole model, so additions to the head are measured from
 * HeadY. Face and Moves are separate helpers: a goblin that hides its face can leave Face out and
 * still use the rest.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What the goblins share: a big-eared head on a small body, and a weapon in the right hand.</summary>
internal abstract class GoblinDesign : MonsterDesign
{
    /// <summary>Where the middle of the head lies.</summary>
    protected const float HeadY = 1.42f;

    /// <summary>
    /// The arm, the fist and the weapon's origin all meet here, so moving it moves them together.
    /// The left fist is its mirror image, at x -0.52.
    /// </summary>
    private static readonly Vector3 Grip = new(0.52f, 0.8f, 0.36f);

    /// <summary>A bare goblin with a weapon, which is modelled about its grip.</summary>
    protected static Model Goblin(string name, Model weapon, float belly = 0.34f) => Model.Named(name)
        .Pair("Leg", (0.16f, 0.55f, 0), leg => leg
            .Add(Limb((0.16f, 0.6f, 0), (0.2f, 0.08f, 0), 0.11f, 0.08f, sides: 4), Hide.Dark)
            .Add(Tube(4, (0.2f, 0.1f, -0.12f, 0.12f), (0.22f, 0.1f, 0.14f, 0.14f), (0.24f, 0.16f, 0.38f, 0)), Palette.Leather)
            .Socket("Foot", (0.2f, 0.1f, 0.05f)))
        .Part("Body", (0, 0.55f, 0), body => body
            .Add(
                Lathe(6, (belly + 0.04f, 0.44f), (belly, 0.66f), (belly, 0.76f), (0.2f, 1.15f)),
                (centre, _) => centre.Y is > 0.66f and < 0.76f ? Palette.DarkWood : Trim)
            .Pair("Arm", (0.26f, 1.02f, 0), arm => arm
                .Add(Tube(4, (0.2f, 1.04f, 0, 0.1f), (0.46f, 0.82f, 0.02f, 0.08f), (Grip.X, Grip.Y, Grip.Z - 0.05f, 0.08f)), Hide)
                .Add(Gem(0.14f, 0.26f, sides: 5).At(Grip), Hide))
            .Part("Head", (0, 1.12f, 0), head => head
                .Add(Oval(0.48f, 0.4f, 0.42f, sides: 8).At(0, HeadY, 0.05f), Hide)
                .Pair("Ear", (0.4f, HeadY, 0), ear => ear.Add(
                    Tube(3, (0.36f, HeadY, 0, 0.1f), (0.6f, HeadY + 0.06f, -0.03f, 0.19f), (1.02f, HeadY + 0.24f, -0.12f, 0))
                        .Scaled(1, 1, 0.55f), Hide))))
        .On("RightArm", arm => arm.Add(weapon.At(Grip.X, Grip.Y, Grip.Z)));

    /// <summary>
    /// Adds to the head it is given and returns it, so the caller can go on chaining. A larger
    /// scowl tilts the brows more, and a negative one tilts them the other way.
    /// </summary>
    protected static Model Face(Model head, float scowl) => head
        .Eyes((0.19f, HeadY + 0.07f, 0.39f), 0.135f, white: Palette.Flame.Light)
        .Brows((0.2f, HeadY + 0.21f, 0.4f), 0.28f, Hide.Shaded(0.5f), scowl)
        .Add(Spike((0, HeadY - 0.02f, 0.36f), (0, HeadY - 0.12f, 0.76f), 0.12f), Hide.Shaded(0.9f))
        .Add(
            Extrusion(0.14f, (-0.24f, 0), (0, -0.04f), (0.24f, 0), (0.12f, -0.13f), (-0.12f, -0.13f)).At(0, HeadY - 0.14f, 0.35f),
            Palette.Ink)
        .Add(Teeth(2, 0.1f, 0.12f).Scaled(2, 1, 0.5f).At(0, HeadY - 0.26f, 0.43f), Palette.White);

    /// <summary>
    /// Takes one or more attacks, and the gait, death and cast are the same for all callers.
    /// Ambient is not set here; a subclass that wants one adds it with a with expression.
    /// </summary>
    private protected static Repertoire Moves(params Motion[] attacks) =>
        new(
            Stride: 1.45f,
            Gaits.Stride(swing: 42, bob: 0.06f, sway: 6, arms: 16),
            attacks,
            Deaths.Backwards)
        { Cast = Specials.Conjure };
}
