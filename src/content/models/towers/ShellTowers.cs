/*
 * Builds three heavy weapons and sets each on a Bastion, which scales it by tier and lifts it to
 * the deck. Tubes, cannons and missiles are modelled along +z round their own origin, then tilted
 * and placed by the weapon that carries them. Where a weapon has several barrels or missiles,
 * Numbered gives each its own muzzle name.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Content.Models.TowerBases;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The heavy guns: iron and brass.</summary>
internal static class ShellTowers
{
    private static readonly Paint GunMetal = Paint.Hex(0x4A5262);

    /// <summary>
    /// A negative turn about x raises the +z end, so the tube points 52 degrees up. It is tilted
    /// before it is lifted: a point 1.1 along it ends near y = 1.59, z = 0.68.
    /// </summary>
    public static Model Mortar(int tier) => Bastion(tier, Turret(turret => turret
        .Add(Cylinder(8, 0.82f, 0.16f), DarkWood)
        .Add(Extrusion(0.2f, (-0.6f, 0.16f), (0.6f, 0.16f), (0.25f, 0.85f), (-0.25f, 0.85f)).Turned(y: 90).At(0.66f, 0, 0).Paired(),
            tier == 1 ? Wood : RedCloth.Dark)
        .Add(Limb((-0.86f, 0.62f, 0), (0.86f, 0.62f, 0), 0.15f, 0.15f, 6), Trim(tier, Brass))
        .Part("Barrel", (0, 0.7f, 0), barrel => barrel.Add(MortarTube(tier).Turned(x: -52).At(0, 0.72f, 0)))));

    public static Model Destroyer(int tier) => Bastion(tier, Turret(turret => turret
        .Add(Cylinder(8, 0.8f, 0.25f), Trim(tier, Brass))
        .Add(Box(1.5f, 0.95f, 1.4f, 0.24f).At(0, 0.72f, -0.15f), GunMetal.Topped(GunMetal.Light, 0.9f))
        .Add(Box(1.54f, 0.16f, 1).At(0, 0.62f, -0.15f), RedCloth)
        .Add(Dome(6, 0.36f, 0.26f).At(0, 1.19f, -0.25f), Trim(tier, Brass))
        .Part("Barrel", (0, 0.75f, 0), guns =>
        {
            for (var index = 0; index < (tier == 3 ? 4 : 2); index++)
            {
                // The integer division comes first and pairs the guns into rows: at tier 3,
                // indexes 0 and 1 sit at 0.56, 2 and 3 at 0.98. Lower tiers have one row at 0.78.
                var height = tier == 3 ? 0.56f + index / 2 * 0.42f : 0.78f;
                guns.Add(Cannon(tier, Numbered(index)).At(index % 2 == 0 ? -0.33f : 0.33f, height, 0));
            }
        })));

    public static Model Rocket(int tier) => Bastion(tier, Turret(turret => turret
        .Add(Cylinder(8, 0.75f, 0.18f), GunMetal)
        .Add(Block(0.5f, 0.7f, 0.5f).At(0, 0.1f, -0.1f), Trim(tier, Brass))
        .Add(Rack(tier).Turned(x: -35).At(0, 1, 0))));

    /// <summary>
    /// The collar's profile turns back inward to form a lip, and the dark disc at 0.9 closes the
    /// bore behind it. Each further band is 0.02 narrower, to follow the tube's taper.
    /// </summary>
    private static Model MortarTube(int tier) => Model.Named("Tube")
        .Add(Gun(8, (0, -0.55f), (0.45f, -0.42f), (0.6f, -0.05f), (0.52f, 0.85f)), GunMetal)
        .Add(Gun(8, (0.54f, 0.8f), (0.68f, 0.88f), (0.68f, 1.08f), (0.46f, 1.08f), (0.44f, 0.87f)), Trim(tier, Brass))
        .Add(Disc(0.47f, 8).At(0, 0, 0.9f), Ink)
        .Add(Many(tier, index => Band(8, 0.62f - 0.02f * index, 0.05f + 0.24f * index, 0.1f)), Trim(tier, Brass))
        .Point("Muzzle", (0, 0, 1.1f));

    /// <summary>
    /// The disc must stay just ahead of the band's end, or the band hides it: at tier 3 the band
    /// ends at 1.55 and the disc lies at 1.56.
    /// </summary>
    private static Model Cannon(int tier, string muzzle) => Model.Named("Cannon")
        .Add(Gun(6, (0.22f, 0.3f), (0.22f, 0.8f), (0.15f, 0.85f), (0.15f, 1.3f)), GunMetal.Light)
        .Add(Band(6, 0.21f, 1.25f, 0.12f + 0.06f * tier), Trim(tier, Brass))
        .Add(Disc(0.13f).At(0, 0, 1.38f + 0.06f * tier), Ink)
        .Point(muzzle, (0, 0, 1.55f));

    private static Model Rack(int tier)
    {
        var (columns, rows) = tier switch { 1 => (3, 1), 2 => (2, 2), _ => (3, 2) };
        // Missiles stand 0.46 apart with the bottom row at y = 0, so the crate's centre rises by
        // half a step for each extra row.
        var rack = Model.Named("Rack")
            .Add(Box(0.46f * columns + 0.1f, 0.46f * rows + 0.1f, 0.7f).At(0, 0.23f * (rows - 1), -0.05f), tier == 1 ? Wood : GunMetal)
            .Add(Box(0.46f * columns + 0.16f, 0.46f * rows + 0.16f, 0.14f).At(0, 0.23f * (rows - 1), 0.26f), Trim(tier, Brass));
        // Fills row by row, centred on x = 0. At tier 2 the two columns lie at -0.23 and 0.23; 2f
        // keeps that half step.
        for (var index = 0; index < columns * rows; index++)
            rack.Add(Missile(Numbered(index)).At(0.46f * (index % columns - (columns - 1) / 2f), 0.46f * (index / columns), 0));

        return rack;
    }

    private static Model Missile(string muzzle) => Model.Named("Missile")
        .Add(Gun(5, (0.17f, -0.85f), (0.17f, 0.7f)), Palette.Bone)
        .Add(Gun(5, (0.22f, 0.7f), (0, 1.25f)), RedCloth)
        .Add(Sheet((0, 0, -0.45f), (0.24f, 0.24f, -1), (-0.24f, -0.24f, -1)).Paired(), RedCloth)
        .Point(muzzle, (0, 0, 1.2f));

    /// <summary>
    /// The first name carries no number, since every tower needs a plain "Muzzle"; index 1 gives
    /// "Muzzle2".
    /// </summary>
    private static string Numbered(int index) => index == 0 ? "Muzzle" : $"Muzzle{index + 1}";
}
