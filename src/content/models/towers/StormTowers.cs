/*
 * Builds three weapons for EngineHouse, which scales them by tier and mounts them on its roof.
 * None has a "Turret" part: what moves is a "Spinner" on the coil and the orrery, and a "Hammer"
 * at the forge. The muzzle is placed at the glowing ball, the spire's tip or just above the anvil,
 * so it must move with that piece.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Content.Models.TowerBases;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The engines that call on lightning and rock: copper and blue.</summary>
internal static class StormTowers
{
    public static Model Ion(int tier)
    {
        // Height of the core, 1.6, 1.85 or 2.1 by tier. The ball, prongs, spinner and muzzle are
        // all measured from it, while the hoops climb from the foot and end below it, at 1.48 for
        // tier 3.
        var top = 1.35f + 0.25f * tier;
        return EngineHouse(tier, Model.Named("Coil")
            .Add(Taper(6, 0.36f, 0.16f, top), Iron)
            .Add(Many(tier + 2, index => Torus(0.58f - 0.075f * index, 0.11f, 8, 3).At(0, 0.28f + 0.3f * index, 0)), Copper)
            .Add(Ball(0.36f, 8).At(0, top + 0.25f, 0), Frost.Glowing)
            .Part("Spinner", (0, top, 0), prongs => prongs
                .Add(Tube(3, (0, top - 0.2f, 0.1f, 0.09f), (0, top + 0.1f, 0.6f, 0.1f), (0, top + 0.7f, 0.42f, 0)).Ring(tier + 1),
                    Trim(tier, Steel)))
            .Point("Muzzle", (0, top + 0.25f, 0)));
    }

    /// <summary>
    /// Hoops and balls share the radius 1.02 - 0.17 * index and the turn 120 * index. Tilting a
    /// hoop about x leaves its point on the x axis in place, so each ball stays on its hoop; change
    /// both formulas together.
    /// </summary>
    public static Model Sky(int tier) => EngineHouse(tier, Model.Named("Orrery")
        .Add(Lathe(6, (0.55f, 0), (0.2f, 0.3f), (0.12f, 0.9f)), Copper)
        .Add(Ball(0.36f, 8).At(0, 1.3f, 0), Frost.Glowing)
        .Add(Lathe(4, (0.09f, 1.6f), (0.06f, 2.2f), (0.2f, 2.3f), (0, 2.85f)), Trim(tier, Steel))
        .Part("Spinner", (0, 1.3f, 0), rings => rings
            .Add(Torus(0.92f, 0.08f, 12, 3).Turned(x: 90).At(0, 1.3f, 0), Trim(tier, Copper))
            .Add(Many(tier, index => Torus(1.02f - 0.17f * index, 0.065f, 10, 3).Turned(x: 24 + 12 * index, y: 120 * index))
                .At(0, 1.3f, 0), Brass)
            .Add(Many(tier, index => Ball(0.19f, 5).At(1.02f - 0.17f * index, 1.3f, 0).Turned(y: 120 * index)), BlueCloth.Light))
        .Point("Muzzle", (0, 2.85f, 0), facing: (0, 1, 0.01f)));

    /// <summary>
    /// The part's position, the hammer's offset and the side wheels share one pivot at y = 0.6, z =
    /// -0.6. The head is 1.35 from it, so a quarter turn forward brings it to z = 0.75, over the
    /// anvil.
    /// </summary>
    public static Model Earth(int tier) => EngineHouse(tier, Model.Named("Forge")
        .Add(Extrusion(0.2f, (-0.4f, 0), (0.4f, 0), (0.2f, 0.8f), (-0.2f, 0.8f)).Turned(y: 90).At(0.28f, 0, -0.6f).Paired(),
            tier == 1 ? DarkWood : Iron)
        .Add((Cylinder(8, 0.36f, 0.1f) + Block(0.16f, 0.1f, 0.2f).Ring(6, 0.38f)).Turned(z: -90).At(0.38f, 0.6f, -0.6f).Paired(),
            Trim(tier, Copper))
        .Add(Lathe(6, (0.52f, -0.1f), (0.36f, 0.1f), (0.5f, 0.3f)).At(0, 0, 0.62f), Iron.Topped(Frost.Gleaming, 0.95f))
        .Part("Hammer", (0, 0.6f, -0.6f), hammer => hammer.Add(Hammer(tier).Turned(x: 4).At(0, 0.6f, -0.6f)))
        .Point("Muzzle", (0, 0.35f, 0.62f)));

    /// <summary>
    /// Modelled with the pivot at the origin, a little above the handle's lower end. Head and caps
    /// grow by the same 0.06 * tier, which keeps the caps 0.08 wider.
    /// </summary>
    private static Model Hammer(int tier) => Model.Named("Hammer")
        .Add(Cylinder(5, 0.14f, 2.1f).At(0, -0.25f, 0), Wood)
        .Add(Box(0.7f + 0.06f * tier, 0.7f + 0.06f * tier, 1.3f, 0.12f).At(0, 1.35f, 0), WinterStone)
        .Add(Box(0.78f + 0.06f * tier, 0.78f + 0.06f * tier, 0.14f).Row(2, z: 0.74f).At(0, 1.35f, 0), Trim(tier, Copper))
        .Add(Gem(0.22f, 0.95f + 0.06f * tier, 4).Turned(z: 90).At(0, 1.35f, 0), Frost.Gleaming)
        .Add(Cone(4, 0.18f, 0.15f * tier).At(0, 1.85f, 0), Trim(tier, Steel));
}
