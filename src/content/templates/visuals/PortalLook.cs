/*
 * Builds the portal's look: adds the model to the scene object, then hangs emitters from the
 * model's mouth, one stack of swirls, rings and glow on each side of the disc and one set of motes
 * for the whole.
 */
using static Wardkeep.Content.Effects.Hues;
using static Wardkeep.Content.Effects.Sprays;

namespace Wardkeep.Content.Templates;

/// <summary>The portal with the vortex in its mouth.</summary>
public static class PortalLook
{
    public static void Dress(SceneObject portal)
    {
        // The model has to come first, since the mouth looked up next is one of its parts.
        PortalModel.Portal.AddTo(portal);
        var mouth = portal.Part("Mouth").Owner;

        // The dark disc of the model lies between two vortices, so that one shows from either side.
        foreach (var side in (ReadOnlySpan<float>)[0.05f, -0.32f])
        {
            mouth.AddChild("Vortex", Ahead * side).Add(new Emitter(
                Across(Steady(SpriteShape.Swirl, Violet, 5.4f) with { Spin = 70, Additive = 0.5f }),
                Across(Steady(SpriteShape.Swirl, Magenta, 3.6f) with { Spin = 150, Additive = 0.6f }),
                Across(new Spray(SpriteShape.Ring, Magenta)
                {
                    Rate = 0.9f,
                    Life = 2.2f,
                    Size = 4.8f,
                    Growth = 0.1f,
                    FadeIn = 0.15f,
                    Additive = 0.7f
                }),
                Across(Glow(Magenta.Pale(), 2))));
        }

        // Added once to the mouth itself, outside the loop, so the motes and the ground glow are
        // not doubled as the vortices are.
        mouth.AddEmitter("Motes", 1,
            Rising(SpriteShape.Spark, Magenta, 7, 0.9f, 2.4f, 0.4f) with { Life = 2 },
            Glow(Violet.WithAlpha(0.55f), 9).Raised(-2.25f) with { Facing = Facing.Ground, Flicker = 0.03f });
    }

    /// <summary>
    /// Gives back a copy with only the facing changed.
    /// </summary>
    private static Spray Across(Spray spray) => spray with { Facing = Facing.Across };
}
