/*
 * Supplies the parts and motions from which the wolves are put together. Head is built about its
 * neck joint and must be placed by the caller; nose, fangs and jaw all shift with the snout, so
 * 0.52 ends the muzzle at z 0.97. Legs is already in the model's space, with the paws at y 0, so
 * raising it would lift the wolf off the ground. Its joints are fractions of the height, which
 * keeps the legs' bend when a wolf is taller. Moves joins the gait, attacks and death into one
 * repertoire.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What the wolves share: a head, legs and a way of running.</summary>
internal abstract class WolfDesign : MonsterDesign
{
    /// <summary>A head about the origin, which is where it joins the neck.</summary>
    protected static Model Head(float snout, float ears, Paint muzzle) => Model.Named("Wolf").Part("Head", (0, 0, 0), head => head
        .Add(Oval(0.42f, 0.37f, 0.42f).At(0, 0.1f, 0.2f), Hide)
        .Add(Limb((0, 0.04f, 0.42f), (0, 0.02f, 0.45f + snout), 0.24f, 0.15f, sides: 4), muzzle.Topped(Hide))
        .Add(Box(0.16f, 0.11f, 0.11f).At(0, 0.1f, 0.46f + snout), Palette.Ink)
        .Add(Spike((0.08f, -0.06f, 0.36f + snout), (0.09f, -0.25f, 0.38f + snout), 0.05f, sides: 3).Paired(), Palette.White)
        .Add(Spike((0.3f, 0, 0.22f), (0.62f, -0.12f, -0.05f), 0.18f).Paired(), muzzle)
        .GlowingEyes((0.21f, 0.22f, 0.5f), 0.105f, turn: 32)
        .Brows((0.19f, 0.33f, 0.5f), 0.27f, Hide.Shaded(0.5f), turn: 30)
        .Socket("Head", (0, 0.1f, 0.5f))
        .Pair("Ear", (0.22f, 0.35f, 0.1f), ear => ear.Add(
            Spike((0.2f, 0.3f, 0.1f), (0.34f, 0.4f + ears, 0.02f), 0.19f), Hide.Facing((0, 0, 1), Trim, 0.7f)))
        .Part("Jaw", (0, -0.1f, 0.3f), jaw => jaw
            .Add(Limb((0, -0.13f, 0.3f), (0, -0.19f, 0.36f + snout), 0.15f, 0.08f, sides: 4), muzzle.Topped(Palette.RedCloth))));

    /// <summary>Adds four legs under hips and shoulders that lie <paramref name="reach"/> behind and before the middle.</summary>
    protected static Model Legs(float height, float reach, float girth, Paint paw) => Model.Named("Legs")
        .Pair("Leg", (0.24f, height, -reach), leg => leg
            .Add(Tube(4, (0.2f, height + 0.15f, -reach, girth * 1.7f), (0.27f, height * 0.62f, 0.1f - reach, girth * 1.4f),
                (0.27f, height * 0.36f, -0.16f - reach, girth * 0.8f), (0.27f, 0.08f, -0.08f - reach, girth * 0.75f)), Hide)
            .Add(Paw(girth).At(0.27f, 0, -reach), paw)
            .Socket("Leg", (0.27f, 0.2f, -reach)))
        .Pair("Foreleg", (0.26f, height, reach), leg => leg
            .Add(
                Tube(
                    4,
                    (0.24f, height + 0.1f, reach, girth * 1.6f),
                    (0.28f, height * 0.5f, reach - 0.05f, girth),
                    (0.28f, 0.08f, reach, girth * 0.8f)),
                Hide)
            .Add(Paw(girth).At(0.28f, 0, reach + 0.06f), paw));

    /// <summary>
    /// Wolves differ here in stride alone. The result is a new repertoire for each call, which a
    /// design may extend by "with".
    /// </summary>
    private protected static Repertoire Moves(float stride) =>
        new(stride, Gaits.Gallop(swing: 40, leap: 0.16f), Attacks.Beast, Deaths.Sideways);

    /// <summary>
    /// The base is 1.4 times as wide as the top, and the whole is stretched forward by 1.35: a
    /// girth of 0.15 gives 0.21 at the base before stretching.
    /// </summary>
    private static Shape Paw(float girth) => Taper(4, girth * 1.4f, girth, 0.16f).Scaled(1, 1, 1.35f);
}
