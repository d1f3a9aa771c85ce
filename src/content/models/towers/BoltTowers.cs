/*
 * Builds the timber towers that shoot, one method to a weapon. Each fills a turret through a
 * callback and passes it to Watchtower with the tier and the tower's main paint. Most weapons rest
 * in a Cradle, and Axis is the height that cradle and weapon agree on. Named parts and points such
 * as "Barrel" and "Muzzle" mark the places that other code can look up, so they must follow the
 * shapes when these change. Higher tiers lengthen, multiply or repaint pieces.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Content.Models.TowerBases;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The crossbow and its descendants: timber and red cloth.</summary>
internal static class BoltTowers
{
    /// <summary>
    /// The height of the weapon's centre line above the foot of the turret. Cradle sets its axle
    /// 0.1 below it.
    /// </summary>
    private const float Axis = 0.85f;

    public static Model Crossbow(int tier) => Watchtower(tier, RedCloth, Turret(turret =>
    {
        turret.Add(Cradle(tier, width: 0.26f)).Add(Bow(tier, "").At(0, Axis, 0));
        // The top tier carries a second, smaller bow. Its "2" gives it points of its own, such as
        // "Muzzle2", beside those of the first. The block rises 0.4 from the first bow to hold it
        // up.
        if (tier == 3)
            turret.Add(Bow(tier, "2").Scaled(0.85f).At(0, Axis + 0.48f, -0.1f)).Add(Block(0.2f, 0.4f, 0.7f).At(0, Axis, -0.3f), DarkWood);
    }));

    /// <summary>
    /// The muzzle keeps 0.05 ahead of the barrels: at tier 3 they are 1.4 long from z 0.1, so they
    /// end at 1.5 and the point is at 1.55. It belongs to the turret and not to "Barrel". The
    /// spikes start 0.03 below the hopper's top and rise with it, so both heights must keep the
    /// same 0.1 per tier.
    /// </summary>
    public static Model Gatling(int tier) => Watchtower(tier, RedCloth, Turret(turret => turret
        .Add(Cradle(tier, width: 0.5f))
        .Add(Gun(6, (0.3f, -0.8f), (0.48f, -0.65f), (0.48f, 0.15f)).At(0, Axis, 0), RedCloth)
        .Add(Band(6, 0.52f, 0.08f).At(0, Axis, 0), Trim(tier, Iron))
        .Add(Taper(4, 0.25f, 0.42f, 0.25f + 0.1f * tier).At(0, Axis + 0.38f, -0.3f), LightWood)
        .Add(Spike((0, 0, 0), (0, 0.4f, 0), 0.07f, 3).Row(3, x: 0.16f).At(0, Axis + 0.6f + 0.1f * tier, -0.3f), Steel)
        .Part("Barrel", (0, Axis, 0), drum => drum
            .Add(Cylinder(4, 0.105f, 1.1f + 0.1f * tier).Ring(6, 0.27f).Turned(x: 90).At(0, Axis, 0.1f), Steel)
            .Add(Band(6, 0.42f, 0.82f + 0.1f * tier, 0.16f).At(0, Axis, 0), Trim(tier, Brass)))
        .Point("Muzzle", (0, Axis, 1.25f + 0.1f * tier))));

    /// <summary>
    /// The head is modelled about its own origin and brings its "Muzzle" along when it is moved up
    /// to the axis.
    /// </summary>
    public static Model Fire(int tier) => Watchtower(tier, Ember, Turret(turret => turret
        .Add(Cradle(tier, width: 0.45f))
        .Part("Barrel", (0, Axis, 0), barrel => barrel.Add(DragonHead(tier).At(0, Axis + 0.05f, 0)))));

    /// <summary>
    /// Bubbles number tier + 1, each smaller and higher than the last: at tier 3 their radii run
    /// 0.2, 0.17, 0.14, 0.11. Flasks number tier - 1 on each side, so tier 1 has none. The vat and
    /// "Glow" stay outside "Barrel", which holds only the spout, its liquid and the muzzle. Shapes
    /// inside that part still add Axis themselves.
    /// </summary>
    public static Model Poison(int tier) => Watchtower(tier, DarkLeaf, Turret(turret => turret
        .Add(Cylinder(8, 0.7f, 0.16f), DarkWood)
        .Add(Lathe(8, (0.42f, 0.16f), (0.72f, 0.6f), (0.68f, 1.05f), (0.55f, 1.25f)).At(0, 0, -0.2f),
            DarkLeaf.Topped(Venom.Gleaming, 0.95f))
        .Add(Torus(0.6f, 0.1f, 8).At(0, 1.25f, -0.2f), Trim(tier, Copper))
        .Add(Many(tier + 1, index => Ball(0.2f - 0.03f * index, 5).At(0.24f, 1.3f + 0.14f * index, 0)
            .Turned(y: index * 140)).At(0, 0, -0.2f), Venom.Gleaming)
        .Add(Many(tier - 1, index => Lathe(5, (0.2f, 0), (0.2f, 0.45f), (0.07f, 0.6f), (0.1f, 0.72f))
            .At(0.76f, 0.3f, -0.35f + 0.4f * index)).Paired(), Venom)
        .Point("Glow", (0, 1.4f, -0.2f))
        .Part("Barrel", (0, Axis, 0), barrel => barrel
            .Add(Gun(6, (0.22f, 0.2f), (0.14f, 1), (0.34f, 1.3f)).At(0, Axis, 0), Trim(tier, Copper))
            .Add(Disc(0.23f).At(0, Axis, 1.31f), Venom.Gleaming)
            .Point("Muzzle", (0, Axis, 1.35f), facing: (0, 0.3f, 1)))));

    /// <summary>
    /// The red face is smaller than the steel shield but deeper, so it stands out from it with a
    /// steel rim around. The barrel's end, its last band and the muzzle all move by 0.12 per tier
    /// and must stay in step.
    /// </summary>
    public static Model Protector(int tier) => Watchtower(tier, BlueCloth, Turret(turret => turret
        .Add(Cradle(tier, width: 0.3f))
        .Add(Shield(1.12f, 0.12f).Turned(x: -10, y: 24).At(0.55f, Axis, 0.35f).Paired(), Trim(tier, Steel))
        .Add(Shield(0.85f, 0.17f).Turned(x: -10, y: 24).At(0.55f, Axis + 0.02f, 0.35f).Paired(), RedCloth)
        .Add(Gem(0.13f, 0.4f, 4).Turned(x: 80, y: 24).At(0.58f, Axis + 0.1f, 0.42f).Paired(), Gold)
        .Part("Barrel", (0, Axis, 0), barrel => barrel
            .Add(Gun(6, (0.18f, -0.95f), (0.3f, -0.75f), (0.26f, 0.1f), (0.14f, 0.4f), (0.12f, 1.5f + 0.12f * tier)).At(0, Axis, 0),
                Iron.Light)
            .Add(Band(6, 0.2f, 1.3f + 0.12f * tier, 0.26f).At(0, Axis, 0), Trim(tier, Brass))
            .Add(Gun(5, (0.09f, -0.6f), (0.13f, 0)).At(0, Axis + 0.38f, 0), Trim(tier, Brass))
            .Point("Muzzle", (0, Axis, 1.6f + 0.12f * tier)))));

    /// <summary>
    /// Each side has tier + 1 horns, every next one lower and swept farther back. The negative turn
    /// about x lifts the gun's mouth by 16 degrees, and its muzzle point with it, before the gun is
    /// raised to the axis.
    /// </summary>
    public static Model Patron(int tier) => Watchtower(tier, Violet.Dark, Turret(turret => turret
        .Add(Cradle(tier, width: 0.56f))
        .Add(Many(tier + 1, index =>
                Crystal((0.62f, Axis, 0), (0.95f, Axis + 0.85f - 0.25f * index, -0.55f - 0.22f * index), 0.16f, 4)).Paired(),
            Palette.Bone)
        .Part("Barrel", (0, Axis, 0), barrel => barrel.Add(GreatGun(tier).Turned(x: -16).At(0, Axis + 0.1f, 0)))));

    /// <summary>A turntable with two cheeks that hold a weapon of a given half-width.</summary>
    private static Model Cradle(int tier, float width) => Model.Named("Cradle")
        .Add(Taper(8, 0.72f, 0.62f, 0.18f), Trim(tier, Iron).Topped(DarkWood, 0.95f))
        .Add(Extrusion(0.16f, (-0.45f, 0.18f), (0.45f, 0.18f), (0.2f, Axis + 0.1f), (-0.2f, Axis + 0.1f)).Turned(y: 90)
            .At(width, 0, 0).Paired(), Wood)
        .Add(Limb((-width - 0.16f, Axis - 0.1f, 0), (width + 0.16f, Axis - 0.1f, 0), 0.11f, 0.11f), Trim(tier, Iron));

    /// <summary>
    /// The limbs end at x 1.25, where the gems and the "BowLeft" and "BowRight" points also sit, so
    /// these must move together. The number is added to each point's name to tell two bows on one
    /// turret apart. Tier 1 is plain wood, cloth and rope; later tiers swap in red limbs and metal
    /// trim.
    /// </summary>
    private static Model Bow(int tier, string number) => Model.Named("Bow")
        .Add(Box(0.3f, 0.22f, 2).At(0, 0, 0.05f), LightWood)
        .Add(Tube(4, (0, 0.06f, 0.85f, 0.17f), (0.6f, 0.06f, 0.76f, 0.15f), (1.05f, 0.1f, 0.45f, 0.11f), (1.25f, 0.14f, 0.15f, 0.07f))
            .Paired(), tier == 1 ? DarkWood : RedCloth)
        .Add(Gem(0.13f, 0.34f, 4).At(1.25f, 0.14f, 0.15f).Paired(), Trim(tier, Steel))
        .Add(Box(0.44f, 0.36f, 0.3f).At(0, 0.02f, 0.85f), tier == 1 ? RedCloth : Trim(tier, Steel))
        .Add(Spike((0, 0.1f, 1), (0, 0.1f, 1.45f), 0.16f), Steel)
        .Add(Limb((-0.34f, 0, -0.75f), (0.34f, 0, -0.75f), 0.17f, 0.17f), tier == 1 ? Rope : Trim(tier, Iron))
        .Point("BowLeft" + number, (-1.25f, 0.16f, 0.15f))
        .Point("BowRight" + number, (1.25f, 0.16f, 0.15f))
        .Point("Nock" + number, (0, 0.16f, -0.55f))
        .Point("Muzzle" + number, (0, 0.16f, 1.3f));

    /// <summary>
    /// The jaws are tapers that point up until turned. At 90 degrees they would point straight
    /// ahead, so 76 lifts the upper one by 14 and 112 drops the lower one by 22, which opens the
    /// mouth by 36 around the flame. Wings grow with the tier, to 0.65, 0.85 and 1.05 of their
    /// size.
    /// </summary>
    private static Model DragonHead(int tier) => Model.Named("Head")
        .Add(Gun(6, (0.15f, -0.95f), (0.42f, -0.6f), (0.38f, 0.1f), (0.5f, 0.45f), (0.42f, 0.7f)), RedCloth.Facing((0, -1, 0), Brass))
        .Add(Taper(4, 0.5f, 0.32f, 0.8f).Scaled(1, 1, 0.5f).Turned(x: 76).At(0, 0.2f, 0.6f), RedCloth)
        .Add(Taper(4, 0.42f, 0.24f, 0.7f).Scaled(1, 1, 0.35f).Turned(x: 112).At(0, -0.22f, 0.6f), Trim(tier, Brass))
        .Add(Spike((0.18f, 0.28f, 0), (0.18f, 0.02f, 0.03f), 0.07f, 3).Row(2, z: 0.26f).At(0, 0, 1.16f).Paired(), Palette.Bone)
        .Add(Ball(0.23f, 5).At(0, -0.03f, 0.8f), Flame.Glowing)
        .Add(Gem(0.11f, 0.2f, 4).At(0.33f, 0.38f, 0.62f).Paired(), Flame.Gleaming)
        .Add(Tube(4, (0.25f, 0.3f, 0.4f, 0.14f), (0.42f, 0.62f, 0.1f, 0.1f), (0.45f, 0.68f + 0.1f * tier, -0.2f - 0.08f * tier, 0))
            .Paired(), Trim(tier, Palette.Bone))
        .Add(Spike((0, 0.3f, 0), (0, 0.72f, -0.18f), 0.14f, 3).Row(3, z: 0.3f).At(0, 0, -0.25f), Ember)
        .Add(Sheet((0.35f, 0.1f, 0), (0.9f, 0.7f, -0.3f), (1.2f, 0.3f, -0.85f), (0.8f, 0.2f, -0.6f), (0.4f, 0, -0.6f))
            .Scaled(0.45f + 0.2f * tier).Paired(), Ember)
        .Point("Muzzle", (0, 0, 1.3f), facing: (0, 0.3f, 1));

    /// <summary>
    /// The dark disc lies 0.01 in front of the barrel's end at 1.52, so that the mouth looks hollow
    /// and the two don't share a plane.
    /// </summary>
    private static Model GreatGun(int tier) => Model.Named("Gun")
        .Add(Gun(8, (0, -1), (0.42f, -0.82f), (0.54f, -0.4f), (0.4f, 0.4f), (0.35f, 1.1f), (0.55f, 1.4f), (0.55f, 1.52f)), Gold)
        .Add(Disc(0.36f, 8).At(0, 0, 1.53f), Ink)
        .Add(Band(8, 0.56f, -0.45f, 0.2f) + Band(8, 0.43f, 0.5f, 0.2f), tier == 1 ? DarkWood : RedCloth)
        .Add(Spike((0, 0, 0.2f), (0, 0.3f + 0.06f * tier, 0.3f), 0.11f, 3).Ring(5).At(0, 0.48f, -0.3f), Gold.Light)
        .Point("Muzzle", (0, 0, 1.55f));

    /// <summary>
    /// Size stretches only the outline, so the depth stays as given.
    /// </summary>
    private static Shape Shield(float size, float depth) =>
        Extrusion(depth, (-0.36f, 0.5f), (0, 0.62f), (0.36f, 0.5f), (0.34f, -0.2f), (0, -0.58f), (-0.34f, -0.2f)).Scaled(size, size, 1);
}
