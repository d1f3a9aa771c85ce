/*
 * Builds the castle once from walls, towers, a gatehouse and a keep, and a snowy yard that covers
 * the same ground as the summer one. Helpers draw their piece about the origin, and Castle moves,
 * turns or mirrors it into place. Parts that can be swapped are kept apart by name: the yard, and
 * the roofs of the two front towers. The named points are set by hand to match the geometry, so
 * moving a tower or the gatehouse means checking them too.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>
/// The castle, with its gate towards +z. Towers can be mounted at "Mount1" and "Mount2", in place of the roofs in the
/// "Decor" part; the "Torch" points take flames. Its "Yard" is summer's.
/// </summary>
public static class CastleModel
{
    /// <summary>
    /// Distance of the walls and corner towers from the centre along x and z; a wall is twice as
    /// long.
    /// </summary>
    private const float Corner = 3.9f;
    private const float WallHeight = 3.3f;
    /// <summary>
    /// For the front towers only, their roofs and the mounts; the back towers are taller and have
    /// their own roofs built in, outside "Decor".
    /// </summary>
    private const float TurretHeight = 4.7f;

    private static readonly Paint Masonry = Paint.Hex(0xF0E4CA);
    private static readonly Paint Footing = Paint.Hex(0xB3A797);
    private static readonly Paint Slate = Paint.Hex(0x3B74CC);

    /// <summary>
    /// Kept after the first read and shared, so it must not be added to. Each wall is moved out
    /// before it is turned, which carries it round the centre to its own side. The torch points
    /// follow from the gatehouse: its brackets are at x = 1.55 and z = 1.35, and it stands at z =
    /// 3.9 + 0.3, which gives 5.55.
    /// </summary>
    public static Model Castle => field ??= Model.Named("Castle")
        .Add(Lathe(4, (6.6f, -0.6f), (6.3f, 0.3f)), Footing)
        .Part("Yard", (0, 0, 0), yard => yard.Add(YardFloor, Season.Summer.Cover))
        .Add(Wall().At(0, 0, Corner))
        .Add(Wall().At(0, 0, Corner).Turned(y: 90))
        .Add(Wall().At(0, 0, Corner).Turned(y: 180))
        .Add(Wall().At(0, 0, Corner).Turned(y: 270))
        .Add(BothSides(RoundTower(1.5f, TurretHeight).At(Corner, 0, Corner)))
        .Add(BothSides(RoundTower(1.35f, 5.7f).Add(Spire(1.5f, 2.9f).At(0, 5.9f, 0)).At(Corner, 0, -Corner)))
        .Part("Decor", (0, 0, 0), decor => decor.Add(BothSides(Spire(1.35f, 2.4f).At(Corner, TurretHeight + 0.2f, Corner))))
        .Add(Gatehouse().At(0, 0, Corner + 0.3f))
        .Add(Keep().At(0, 0.3f, -0.9f))
        .Point("Mount1", (-Corner, TurretHeight, Corner))
        .Point("Mount2", (Corner, TurretHeight, Corner))
        .Point("Torch1", (-1.55f, 2.75f, 5.55f))
        .Point("Torch2", (1.55f, 2.75f, 5.55f));

    /// <summary>The yard as it lies under snow, for the castle to show in place of its "Yard" part in winter.</summary>
    public static Model WinterYard => field ??= Model.Named("WinterYard").Add(YardFloor, Season.Winter.Cover);

    /// <summary>
    /// Shared by both seasons, so that one yard fits exactly where the other was. It reaches 3.7
    /// from the centre and the walls' inner faces are at 3.4, so its edge is hidden under them.
    /// </summary>
    private static Shape YardFloor => Block(7.4f, 0.1f, 7.4f).At(0, 0.3f, 0);

    /// <summary>
    /// Takes the piece for positive x and adds its mirror image across the middle.
    /// </summary>
    private static Model BothSides(Model model) => Model.Named("Pair").Add(model).Add(model.Mirrored());

    /// <summary>
    /// Runs along x with its outer face towards +z, where the battlements, bricks and banner are.
    /// The bricks lie at 0.505, a hair in front of the face at 0.5, so that the two don't flicker.
    /// </summary>
    private static Model Wall() => Model.Named("Wall")
        .Add(Block(2 * Corner, WallHeight, 1), Masonry.Topped(Footing))
        .Add(Block(2 * Corner, 0.9f, 1.25f), Footing)
        .Add(Block(2 * Corner, 0.3f, 0.4f).At(0, WallHeight - 0.25f, 0.45f), Masonry.Shaded(0.9f))
        .Add(Block(0.58f, 0.55f, 0.36f).Row(5, x: 1).At(0, WallHeight, 0.45f), Masonry)
        .Add(Bricks(seed: 1, width: 4.4f, height: 1.6f).At(0, 1.9f, 0.505f), Masonry.Shaded(0.86f))
        .Add(Banner(0.9f, 1.7f).At(0, WallHeight - 0.25f, 0.54f));

    /// <summary>
    /// The battlements stand on top of the given height and reach 0.15 inwards from the radius. A
    /// front tower of 1.5 thus leaves 1.35, the radius of its roof.
    /// </summary>
    private static Model RoundTower(float radius, float height) => Model.Named("Tower")
        .Add(Lathe(10, (radius + 0.25f, -0.6f), (radius + 0.15f, 1), (radius, 1.15f)), Footing)
        .Add(Lathe(10, (radius, 1), (radius - 0.1f, height - 0.9f), (radius + 0.2f, height - 0.5f), (radius + 0.2f, height)),
            Masonry.Mottled(Masonry.Shaded(0.93f)))
        .Add(Block(0.55f, 0.5f, 0.3f).At(0, height, 0).Ring(10, radius), Masonry)
        .Add(Arch(0.32f, 0.85f, 0.2f).At(0, height - 2.1f, 0).Ring(5, radius - 0.17f), Ink.Light);

    /// <summary>
    /// The radius steps outwards twice at the same height, from 0.6 to 0.66 and from 0.27 to 0.32,
    /// which makes three overlapping tiers. The pole and flag have a fixed size, whatever the size
    /// of the roof.
    /// </summary>
    private static Model Spire(float radius, float height) => Model.Named("Spire")
        .Add(Lathe(10, (radius, 0), (radius * 0.6f, height * 0.3f), (radius * 0.66f, height * 0.3f), (radius * 0.27f, height * 0.64f),
            (radius * 0.32f, height * 0.64f), (0, height)), Slate.Mottled(Slate.Shaded(0.9f)))
        .Add(Gem(0.17f, 0.4f, 4).At(0, height, 0) + Cylinder(3, 0.045f, 1.2f).At(0, height, 0), Gold)
        .Add(Sheet((0, 1.15f, 0), (0, 1.08f, -0.55f), (0.15f, 0.85f, -1.3f), (0, 0.62f, -0.55f), (0, 0.55f, 0)).At(0, height, 0),
            RedCloth.Gleaming);

    /// <summary>
    /// Frames are made by layering: the door is smaller than the stone arch but deeper, and so is
    /// the slate crest on the gold one, which leaves the larger shape showing as a border.
    /// </summary>
    private static Model Gatehouse() => Model.Named("Gatehouse")
        .Add(Block(3.9f, 4.2f, 1.9f), Masonry)
        .Add(Block(4.2f, 0.4f, 2.2f).At(0, 4, 0), Masonry.Shaded(0.9f).Topped(Footing))
        .Add(Block(0.6f, 0.55f, 0.36f).Row(4, x: 1.2f).Row(2, z: 1.84f).At(0, 4.4f, 0), Masonry)
        .Add(Arch(2.6f, 3.1f, 0.3f).At(0, 0, 0.95f), Footing)
        .Add(Arch(2, 2.75f, 0.36f).At(0, 0, 0.95f), Wood)
        .Add(Block(0.05f, 2.45f, 0.04f).Row(3, x: 0.5f).At(0, 0, 1.14f), DarkWood)
        .Add(Box(2, 0.16f, 0.08f).Row(2, y: 1).At(0, 1.2f, 1.15f), Iron)
        .Add(Taper(4, 1.9f, 1.7f, 0.16f).Scaled(1, 1, 0.5f).At(0, 0, 1.3f), Footing)
        .Add(Crest(0.62f, 0.14f).At(0, 3.6f, 1.1f), Gold)
        .Add(Crest(0.46f, 0.2f).At(0, 3.61f, 1.1f), Slate)
        .Add((Limb((0, 1.9f, 0.95f), (0, 2.45f, 1.35f), 0.07f, 0.09f, 4) + Taper(5, 0.12f, 0.24f, 0.22f).At(0, 2.4f, 1.35f))
            .At(1.55f, 0, 0).Paired(), Iron);

    /// <summary>
    /// Stacked by hand, each piece at the height where the one below ends: the top roof starts at
    /// 8.15 + 0.14 = 8.29. A change in height must be carried upwards.
    /// </summary>
    private static Model Keep() => Model.Named("Keep")
        .Add(Block(4.2f, 5.6f, 3.8f), Masonry)
        .Add(Block(4.6f, 0.45f, 4.2f).At(0, 5.4f, 0), Masonry.Shaded(0.9f).Topped(Footing))
        .Add(Block(0.55f, 0.5f, 0.3f).Row(5, x: 1.01f).Row(2, z: 3.9f).At(0, 5.85f, 0), Masonry)
        .Add(Block(0.3f, 0.5f, 0.55f).Row(3, z: 0.98f).Row(2, x: 4.3f).At(0, 5.85f, 0), Masonry)
        .Add(Windows(Arch(0.68f, 1.2f, 0.08f).At(0, -0.08f, 0)), Footing)
        .Add(Windows(Arch(0.46f, 1, 0.12f)), Flame.Gleaming)
        .Add(Banner(1, 2).At(0, 5.4f, 1.93f))
        .Add(Lathe(8, (1.35f, 5.8f), (1.25f, 7.6f), (1.55f, 7.95f), (1.55f, 8.2f)), Masonry.Mottled(Masonry.Shaded(0.93f)))
        .Add(Arch(0.4f, 0.9f, 0.12f).At(0, 6.5f, 0).Ring(4, 1.19f), Flame.Gleaming)
        .Add(Cylinder(10, 1.85f, 0.14f).At(0, 8.15f, 0), Gold)
        .Add(Spire(1.85f, 3.2f).At(0, 8.29f, 0));

    /// <summary>
    /// Two windows on each of the four sides. The spacings 3.8 and 4.2 are the keep's depth and
    /// width, which puts the windows on its faces, so they must change with its main block.
    /// </summary>
    private static Shape Windows(Shape window) => window.Row(2, x: 2.4f).Row(2, z: 3.8f).At(0, 3.8f, 0)
        + window.Turned(y: 90).Row(2, z: 1.6f).Row(2, x: 4.2f).At(0, 3.8f, 0);

    /// <summary>
    /// Hangs down from the origin, with the emblem 40 percent of the way down.
    /// </summary>
    private static Model Banner(float width, float length) => Model.Named("Banner")
        .Add(TowerBases.Banner(width, length), RedCloth)
        .Add(Disc(width * 0.3f, 4).Turned(z: 45).At(0, -length * 0.4f, 0.02f), Gold);

    /// <summary>
    /// The curve takes up the top half-width, so the height must be greater than that. For a width
    /// of 2 and a height of 2.75 the sides are straight up to 1.75, then bend in through 0.62 at
    /// 2.45 to the peak.
    /// </summary>
    private static Shape Arch(float width, float height, float depth)
    {
        var half = width / 2;
        return Extrusion(depth, (-half, 0), (half, 0), (half, height - half), (half * 0.62f, height - half * 0.3f), (0, height),
            (-half * 0.62f, height - half * 0.3f), (-half, height - half));
    }

    /// <summary>
    /// Size scales only the outline, so the depth stays as given.
    /// </summary>
    private static Shape Crest(float size, float depth) =>
        Extrusion(depth, (-0.7f, 0.65f), (0.7f, 0.65f), (0.62f, -0.25f), (0, -0.85f), (-0.62f, -0.25f)).Scaled(size, size, 1);

    /// <summary>A few blocks picked out on a wall, which is enough to suggest the rest.</summary>
    private static Shape Bricks(int seed, float width, float height)
    {
        // A fixed seed gives the same pattern each time, on all four walls.
        var dice = new Dice(seed);
        // The eight bricks are spread evenly from -width / 2 to width / 2, and only their height
        // is random. The 7f matters: whole-number division would put the first seven at the left
        // end.
        return Many(8, index => Disc(0.2f, 4).Scaled(2, 1, 1).At(width * (index / 7f - 0.5f), dice.Range(-2, 3) * height / 4, 0));
    }
}
