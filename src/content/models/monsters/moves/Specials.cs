/*
 * Builds shared motions once, each a sum of turns and shifts applied to body parts by name.
 * Flinch, Howl and Roar, and the arms and head of Conjure, are multiplied by a strength curve, so
 * the pose swells and fades out by the end. Brace and ChestBeating have no such curve and keep
 * their pose throughout, and EggLaying is shaped by its own keys.
 */
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;

namespace Wardkeep.Content.Models;

/// <summary>The moves that go with monsters' abilities, and the flinch of a hit.</summary>
internal static class Specials
{
    /// <summary>
    /// The keys scale the whole pose together: full strength a quarter of the way in, then back to
    /// nothing at the end.
    /// </summary>
    public static Motion Flinch { get; } =
        (Of("Body").Pitch(-7).Stretch(-0.07f) + Of("Head").Pitch(-10) + Of("Jaw").Pitch(14) + Of("RightArm").Roll(10).Paired())
        * Keys((0.25f, 1), (1, 0));

    /// <summary>Both arms go up and tremble, then fling the spell forward.</summary>
    public static Motion Conjure { get; } =
        (Of("RightArm").Pitch(-35).Lift(0.18f).Yaw(25).Roll(20 + Wave(9, swings: 6)).Paired()
            + Of("Head").Pitch(-20) + Of("Jaw").Pitch(25)) * Held
        + Of("Body").Pitch(Keys((0.3f, -12), (0.7f, -14), (0.85f, 16), (1, 0)))
        + Of(Skeleton.Root).Lift(Keys((0.15f, 0), (0.6f, 0.3f), (0.85f, 0)));

    public static Motion Howl { get; } =
        (Of("Body").Pitch(-16) + Of("Head").Pitch(-48).Roll(Wave(3, swings: 8)) + Of("Jaw").Pitch(34) + Of("Tail").Pitch(20)
            + (Of("RightForeleg").Pitch(16).Lift(-0.12f) + Of("RightLeg").Pitch(-8) + Of("RightTail").Roll(-22)).Paired()) * Held;

    public static Motion Roar { get; } =
        (Of("Body").Pitch(-14).Swell(0.06f) + Of("Head").Pitch(-18).Yaw(Wave(12, swings: 4)) + Of("Jaw").Pitch(40)
            + Of("RightArm").Roll(70).Pitch(-25).Paired()) * Held;

    /// <summary>Hunched behind crossed arms, or a shield.</summary>
    public static Motion Brace { get; } =
        Of("Body").Lift(-0.14f).Pitch(14).Stretch(Wave(0.015f, swings: 2)) + Of("Head").Pitch(12)
        + (Of("RightArm").Pitch(-55).Yaw(-38) + Of("RightLeg").Roll(12)).Paired();

    /// <summary>
    /// Two swings share the cycle, so the shift of 0.25 is half a swing and the fists beat in turn.
    /// </summary>
    public static Motion ChestBeating { get; } =
        Of("Body").Pitch(-10).Roll(Wave(3, swings: 2)) + Of("Head").Pitch(-14) + Of("Jaw").Pitch(24 + Wave(8))
        + Of("RightArm").Pitch(-62 + Wave(30, 0.1f, swings: 2)).Yaw(-40 + Wave(-22, 0.1f, swings: 2)).Paired(0.25f);

    /// <summary>A jump that ends with the abdomen thumping the ground.</summary>
    public static Motion EggLaying { get; } =
        Of(Skeleton.Root).Lift(Keys((0.15f, 0), (0.45f, 1.1f), (0.7f, 0)))
            .Stretch(Keys((0.15f, -0.15f), (0.4f, 0.1f), (0.75f, -0.2f), (1, 0)))
        + Of("Tail").Pitch(Keys((0.45f, 25), (0.7f, -22), (1, 0))).Swell(Keys((0.5f, 0.15f), (0.75f, -0.12f), (1, 0)));

    /// <summary>
    /// Computed at each use, since static initialisers run from top to bottom and a value stored
    /// here would still be unset when Conjure, Howl and Roar are built above.
    /// </summary>
    private static Curve Held => Keys((0.25f, 1), (0.8f, 1), (1, 0));
}
