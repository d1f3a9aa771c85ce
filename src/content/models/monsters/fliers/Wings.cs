using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>Wings of skin stretched between fingers.</summary>
internal static class Wings
{
    private static readonly Vector3 Wrist = new(0.9f, 0.15f, 0.35f), Hip = new(0, 0, -0.6f);

    private static readonly Vector3[] Fingertips = [new(2.1f, 0, 0.05f), new(1.7f, -0.08f, -0.75f), new(0.9f, -0.05f, -0.95f)];

    /// <summary>A right wing about 2 long, level, with its shoulder at the origin.</summary>
    /// <param name="bone">The arm and fingers.</param>
    /// <param name="skin">What lies between them.</param>
    /// <param name="notch">How far the skin reaches between two fingers: 1 is a straight edge, and less is more ragged.</param>
    public static Model Leathery(Paint bone, Paint skin, float notch) => Model.Named("Wing")
        .Add(Limb((0, 0, 0), Wrist, 0.12f, 0.08f, sides: 3), bone)
        .Add(Spike(Wrist, Wrist + new Vector3(0, 0.12f, 0.3f), 0.07f, sides: 3), Palette.Bone)
        .Add(Sheet(Wrist, Fingertips[2], Notch(Fingertips[2], Hip, notch), Hip, Vector3.Zero), skin.Shaded(0.85f))
        .Part("WingTip", Wrist, tip => tip
            .Add(Shape.Many(Fingertips.Length, finger => Spike(Wrist, Fingertips[finger], 0.08f, sides: 3)), bone)
            .Add(Shape.Many(2, gap => Web(Fingertips[gap], Fingertips[gap + 1], notch)), skin));

    /// <summary>Makes a placed right wing into a pair of parts that beat about its shoulder.</summary>
    public static Model AsWings(this Model wing) => Model.Named("Wings").Pair("Wing", wing.Pivot, part => part.Add(wing));

    private static Shape Web(Vector3 first, Vector3 second, float notch) => Sheet(Wrist, first, Notch(first, second, notch), second);

    private static Vector3 Notch(Vector3 first, Vector3 second, float reach) => Vector3.Lerp(Wrist, (first + second) / 2, reach);
}
