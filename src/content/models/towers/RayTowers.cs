/*
 * Builds three weapons whose spikes, hoops and muzzles depend on the tier, from 1 to 3. Each is
 * modelled facing +z and standing on y = 0 in a "Turret" part, then handed to Obelisk, which
 * scales it by tier and lifts it onto the pillar. Sizes here are therefore before that scaling,
 * 1.02 at tier 1 and 1.22 at tier 3.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Content.Models.TowerBases;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The towers that bend light: obsidian and magenta.</summary>
internal static class RayTowers
{
    private const float Axis = 0.95f;

    private static readonly Paint Glass = Obsidian.Light.Shaded(0.8f);

    /// <summary>
    /// The 2 * tier + 1 spikes fan evenly about the vertical: tier 2 gives -72, -36, 0, 36 and 72
    /// degrees. They are turned before they are raised to Axis, or they would swing round the
    /// turret's foot.
    /// </summary>
    public static Model Synergy(int tier) => Obelisk(tier, Turret(turret => turret
        .Add(Lathe(6, (0.5f, 0), (0.18f, 0.2f), (0.14f, 0.4f)), Glass)
        .Add(Torus(0.62f, 0.13f, 10).Turned(x: 90).At(0, Axis, 0), Trim(tier, Brass))
        .Add(Gem(0.56f, 0.5f, 10).Turned(x: 90).At(0, Axis, 0), Magenta.Gleaming.Mottled(Magenta.Light.Gleaming))
        .Add(Many(2 * tier + 1, index => Spike((0, 0.68f, 0), (0, 1.12f, -0.1f), 0.13f).Turned(z: 36 * (index - tier))).At(0, Axis, 0),
            Glass)
        .Add(Many(tier - 1, index => Torus(0.34f - 0.1f * index, 0.06f, 8, 3).Turned(x: 90).At(0, Axis, 0.5f + 0.3f * index)),
            Trim(tier, Brass))
        .Add(Gem(0.2f, 0.7f, 4).Turned(x: 90).At(0, Axis, -0.6f), Magenta.Glowing)
        .Point("Muzzle", (0, Axis, 0.3f))));

    /// <summary>
    /// Below tier 3 "Muzzle" lies midway between the two crystals; at tier 3 it moves to x = 0.36,
    /// in line with one of them, and mirrors "Muzzle2".
    /// </summary>
    public static Model Entropy(int tier) => Obelisk(tier, Turret(turret => turret
        .Add(Lathe(6, (0.55f, 0), (0.25f, 0.2f), (0.4f, 0.42f)), Trim(tier, Steel))
        .Add(PrismHalf(0.28f).Paired(), Glass.Facing((0, 1, 0), Violet, 0.3f))
        .Add(Crystal((0.5f, Axis, 0.1f), (0.36f, Axis, 1.05f + 0.12f * tier), 0.18f, 4).Paired(), Magenta.Gleaming)
        .Add(Many(tier, index => Spike((0.55f, Axis - 0.1f, -0.2f), (1.15f, Axis + 0.75f - 0.45f * index, -0.75f), 0.16f)).Paired(),
            Trim(tier, Glass))
        .Add(Gem(0.24f, 1.2f, 4).At(0, Axis + 0.2f, 0), Magenta.Glowing)
        .Point("Muzzle", (tier == 3 ? 0.36f : 0, Axis, 1.1f))
        .Point("Muzzle2", (-0.36f, Axis, 1.1f))));

    /// <summary>
    /// Dividing by 2f keeps the fan centred when the spikes are even in number: tier 2 gives -75,
    /// -25, 25 and 75 degrees. The barrel's height is given both to the part and to its model, so
    /// change both together.
    /// </summary>
    public static Model Chaos(int tier) => Obelisk(tier, Turret(turret => turret
        .Add(Lathe(6, (0.55f, 0), (0.25f, 0.2f), (0.3f, 0.5f)), Glass)
        .Add(Torus(0.5f, 0.14f, 6).Turned(x: 90).Row(2, z: 0.55f).At(0, Axis - 0.1f, 0), Trim(tier, Steel))
        .Add(Many(tier + 2, index => Spike((0, 0.5f, 0.2f), (0, 1, -0.65f), 0.15f)
            .Turned(z: 50 * (index - (tier + 1) / 2f))).At(0, Axis - 0.1f, 0), Violet)
        .Part("Barrel", (0, Axis - 0.1f, 0), barrel => barrel.Add(RuneBarrel().At(0, Axis - 0.1f, 0)))));

    /// <summary>
    /// Three triangles, the last shrunk to a point at y = 2.1. The inner side stays flat at x =
    /// gap, so a mirrored pair leaves a slot twice as wide.
    /// </summary>
    private static Shape PrismHalf(float gap) => Loft(
        [new(gap, 0.4f, 0.45f), new(gap + 0.3f, 0.4f, 0), new(gap, 0.4f, -0.45f)],
        [new(gap, Axis, 0.62f), new(gap + 0.55f, Axis, 0), new(gap, Axis, -0.62f)],
        [new(gap, 2.1f, 0), new(gap, 2.1f, 0), new(gap, 2.1f, 0)]);

    private static Model RuneBarrel() => Model.Named("Barrel")
        .Add(Gun(6, (0, -1.05f), (0.36f, -0.7f), (0.34f, 1), (0.44f, 1.15f)), Glass)
        .Add(Disc(0.12f, 4).Turned(z: 45).Row(2, y: 0.28f).At(0, 0.72f, 0).Ring(6, 0.305f).Turned(x: 90), Magenta.Gleaming)
        .Add(Spike((0, 1.05f, 0.34f), (0, 1.65f, 0.22f), 0.13f, 3).Ring(3).Turned(x: 90), Palette.Bone)
        .Add(Ball(0.22f, 5).At(0, 0, 1.25f), Magenta.Glowing)
        .Point("Muzzle", (0, 0, 1.45f));
}
