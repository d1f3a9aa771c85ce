/*
 * Builds each shot once from simple shapes paired with their colours, and shares the result, which
 * a Missile can take as its Model.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Effects;

/// <summary>The solid shots. Each points along +z, and is much larger than life so that it can be followed by eye.</summary>
internal static class MissileModels
{
    /// <summary>
    /// The head starts at 0.3 and the shaft ends at 0.4, so the two overlap without a gap; two
    /// crossed boxes make the tail fins.
    /// </summary>
    public static Model Bolt { get; } = Model.Named("Bolt")
        .Add(Limb((0, 0, -0.9f), (0, 0, 0.4f), 0.07f, 0.07f), LightWood)
        .Add(Spike((0, 0, 0.3f), (0, 0, 0.85f), 0.19f), Steel)
        .Add(Box(0.5f, 0.05f, 0.4f).At(0, 0, -0.75f) + Box(0.05f, 0.5f, 0.4f).At(0, 0, -0.75f), RedCloth);

    public static Model Shell { get; } = Model.Named("Shell").Add(Ball(0.4f), Iron.Dark);

    public static Model GoldenBall { get; } = Model.Named("GoldenBall").Add(Ball(0.36f), Gold);

    /// <summary>
    /// Shaft and head only meet here, at 0.3, so moving one end means moving the other.
    /// </summary>
    public static Model Rocket { get; } = Model.Named("Rocket")
        .Add(Limb((0, 0, -0.5f), (0, 0, 0.3f), 0.19f, 0.19f), Palette.Bone)
        .Add(Spike((0, 0, 0.3f), (0, 0, 0.8f), 0.23f), RedCloth)
        .Add(Box(0.75f, 0.05f, 0.3f).At(0, 0, -0.42f) + Box(0.05f, 0.75f, 0.3f).At(0, 0, -0.42f), Brass);

    public static Model Boulder { get; } = Model.Named("Boulder").Add(Ball(0.75f).Roughened(0.16f), DarkStone.Mottled(Copper, 0.25f));
}
