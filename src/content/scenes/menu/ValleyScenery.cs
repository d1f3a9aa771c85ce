/*
 * Furnishes the menu's valley from a layout that is worked out once and reused by later scenes.
 * Lay gathers the models with their places, using Scatter for candidates and IsFree to reject
 * unsuitable ones, and Build turns the result into objects through Put. The dice have fixed seeds,
 * and one set of dice passes through woods, undergrowth and mountains in turn, so an extra draw in
 * one changes those after it. Clouds move, so they are added apart from the still things.
 */
namespace Wardkeep.Content.Scenes;

/// <summary>What stands in the <see cref="Valley"/>: woods and flowers, towers by the road, mountains and drifting clouds.</summary>
internal static class ValleyScenery
{
    private const float CastleClearing = 11;

    private static readonly Season Summer = Season.Summer;
    private static readonly Material Turf = new() { Grain = 1 };
    private static readonly Material Vapour = new() { Flash = Color.Hex(0xFFFFFF, 0.72f), Glow = 0.6f, Halo = 0 };

    /// <summary>
    /// IsFree also reads this list, to keep plants more than 2 units from a tower. Moving a tower
    /// can therefore change which plants are accepted, and with them the later draws.
    /// </summary>
    private static readonly (TowerType Type, Vector2 Place, float Yaw)[] Guards =
    [
        (TowerType.Crossbow3, new(-11.4f, -4.2f), 200),
        (TowerType.IceCrystal2, new(2.6f, -12.5f), 180),
    ];

    /// <summary>The same for every visit, and so worked out once.</summary>
    private static (Model Model, Vector3 Position, float Yaw, float Scale)[] StillThings => field ??= [.. Lay(new Dice(seed: 11))];

    /// <summary>
    /// Three shapes serve all the clouds, which take them in turn.
    /// </summary>
    private static Model[] Clouds => field ??= [.. Enumerable.Range(0, 3).Select(Cloud)];

    /// <summary>
    /// Reading the three properties fills their caches, so that a later Build finds the meshes and
    /// the layout ready.
    /// </summary>
    public static void Preload() => _ = (Valley.Ground, StillThings, Clouds);

    public static void Build(SceneObject valley)
    {
        var still = valley.AddChild("Still");
        still.AddChild("Ground").Add(new MeshRenderer { Mesh = Valley.Ground, Material = Turf });
        Valley.Water.AddTo(still.AddChild("Lake"));
        foreach (var (model, position, yaw, scale) in StillThings)
            Put(still, model, position, yaw, scale);

        // This comes after the last still thing is in place. The clouds go under the valley
        // instead, outside what is declared still.
        StillScenery.Declare(still);
        AddClouds(valley, new Dice(seed: 5));
    }

    /// <summary>
    /// Returns the new object so that AddClouds can change its material and set it drifting.
    /// </summary>
    private static SceneObject Put(SceneObject parent, Model model, Vector3 position, float yaw, float scale)
    {
        var item = parent.AddChild(model.Name, position);
        item.Transform.LocalAngles = new Vector3(0, yaw, 0);
        item.Transform.LocalScale = new Vector3(scale);
        model.AddTo(item);
        return item;
    }

    /// <summary>
    /// The order of the entries is part of the layout, because the last three draw from the same
    /// dice. Towers are sunk by 0.2 into the ground.
    /// </summary>
    private static IEnumerable<(Model, Vector3, float, float)> Lay(Dice dice) =>
    [
        .. Guards.Select(guard => (TowerModels.Of(guard.Type), Valley.GroundAt(guard.Place) - Vector3.UnitY * 0.2f, guard.Yaw, 1f)),
        .. Lanterns(),
        .. Woods(dice),
        .. Undergrowth(dice),
        .. Mountains(dice),
    ];

    /// <summary>
    /// The lanterns are sunk by 1.2 units, which shortens their posts, and use no dice, so moving
    /// them leaves the woods as they are.
    /// </summary>
    private static IEnumerable<(Model, Vector3, float, float)> Lanterns()
    {
        var lantern = RoadsideModels.Lantern(Summer);
        Vector2[] places = [new(-7.2f, -7.2f), new(-2.6f, -9.6f), new(-10.8f, -14.5f)];
        return places.Select(place => (lantern, Valley.GroundAt(place) - Vector3.UnitY * 1.2f, 200f, 0.8f));
    }

    private static IEnumerable<(Model, Vector3, float, float)> Woods(Dice dice)
    {
        Model[] broadleaves = [TreeModels.Oak(Summer), TreeModels.Beech(Summer), TreeModels.Maple(Summer), TreeModels.Birch(Summer)];
        Model[] conifers = [TreeModels.Pine(Summer), TreeModels.Fir(Summer)];
        foreach (var place in Scatter(dice, tries: 1700, nearest: 27, farthest: 190, gap: 2.7f))
        {
            // The foreground stays open in the middle, where trees would hide the road, the gate or the lake.
            var hidesView = place.Y < 4 ? place.X is > -19 and < 11 : place.Y < 30 && place.X is > -17 and < -6;
            // Noise makes groves and glades, but within 26 units of the castle the noise is
            // ignored and trees may stand anywhere else allowed.
            var isWooded = GroundNoise.Patches(place.X, place.Y, size: 20, seed: 6) > -0.1f || place.Length() < 26;
            // A rejected place takes no further draws, so changing any of these tests alters the
            // kind, angle and size of later trees.
            if (hidesView || !isWooded || !IsFree(place, CastleClearing))
                continue;

            // Conifers become more common with distance: their share is 0.35 up to Y = 24.5, 0.5
            // at 35, and 0.9 from 63 on. Y here is the world's Z.
            var kinds = dice.Value < Math.Clamp(place.Y / 70, 0.35f, 0.9f) ? conifers : broadleaves;
            yield return (kinds[dice.Range(0, kinds.Length)], Valley.GroundAt(place), dice.Range(0f, 360), dice.Range(1.05f, 1.6f));
        }
    }

    private static IEnumerable<(Model, Vector3, float, float)> Undergrowth(Dice dice)
    {
        Model[] large = [UndergrowthModels.Bush(Summer), UndergrowthModels.BerryBush(Summer), UndergrowthModels.Rocks(Summer)];
        Model[] small =
            [UndergrowthModels.Flowers(Summer), UndergrowthModels.TallGrass(Summer), .. UndergrowthModels.GroundCover(Summer)];
        foreach (var place in Scatter(dice, tries: 900, nearest: 22, farthest: 52, gap: 1).Where(place => IsFree(place, clearing: 7)))
        {
            // About one plant in eight is a large one.
            var kinds = dice.Value < 0.12f ? large : small;
            yield return (kinds[dice.Range(0, kinds.Length)], Valley.GroundAt(place), dice.Range(0f, 360), dice.Range(0.6f, 0.95f));
        }
    }

    private static IEnumerable<(Model, Vector3, float, float)> Mountains(Dice dice)
    {
        const int Count = 22;
        for (var i = 0; i < Count; i++)
        {
            // The peaks are spread evenly from edge to edge, from -1.25 for the first to 1.25 for
            // the last, and only their distance is random.
            var place = Valley.InView(Valley.Spread * (2f * i / (Count - 1) - 1), dice.Range(250f, 330));
            // The model is about one unit high, so the scale is roughly the height, 32 to 60
            // units.
            yield return (Mountain(seed: i), new Vector3(place.X, -4, place.Y), dice.Range(0f, 360), dice.Range(32f, 60));
        }
    }

    /// <summary>
    /// Keeps a random place only if no earlier one lies within the gap. A failed try is not
    /// repeated, so the result has at most as many places as tries. Distances are drawn evenly
    /// while the view widens, so places thin out further away.
    /// </summary>
    private static List<Vector2> Scatter(Dice dice, int tries, float nearest, float farthest, float gap)
    {
        var places = new List<Vector2>();
        for (var i = 0; i < tries; i++)
        {
            var place = Valley.InView(dice.Range(-1f, 1), dice.Range(nearest, farthest));
            if (!places.Exists(other => Vector2.Distance(other, place) < gap))
                places.Add(place);
        }

        return places;
    }

    /// <summary>
    /// A place must be outside the clearing, at least half a unit above the water (higher than
    /// -3.7), more than 2.8 units from the road's middle points, and clear of the towers.
    /// </summary>
    private static bool IsFree(Vector2 place, float clearing) =>
        place.Length() > clearing
        && Valley.GroundAt(place).Y > Valley.WaterLevel + 0.5f
        && Valley.DistanceToRoad(place) > Valley.RoadHalfWidth + 0.9f
        && Array.TrueForAll(Guards, guard => Vector2.Distance(guard.Place, place) > 2);

    /// <summary>
    /// Colour follows the height of each facet's centre: snow above 0.6, bare rock above 0.2, and
    /// green below.
    /// </summary>
    private static Model Mountain(int seed) => Model.Named("Mountain").Add(
        Shape.Lathe(9, (1.15f, 0), (0.78f, 0.27f), (0.5f, 0.5f), (0.26f, 0.74f), (0, 1)).Roughened(0.09f, seed),
        (centre, _) => centre.Y > 0.6f ? Palette.Snow : centre.Y > 0.2f ? Paint.Hex(0x6C7FA6) : Paint.Hex(0x4F8560));

    /// <summary>
    /// Five lumps stand in a row from -1.6 to 1.6, with sizes 0.52, 0.76, 1, 0.76 and 0.52. The
    /// warp flattens them and cuts the underside level at -0.2 before lifting everything by 1.3.
    /// Seeds do not overlap: cloud 0 uses 0 to 4, cloud 1 uses 5 to 9.
    /// </summary>
    private static Model Cloud(int seed) => Model.Named("Cloud").Add(
        Shape.Many(5, puff => Shape.Lump(1 - 0.24f * Math.Abs(puff - 2), seed * 5 + puff, roughness: 0.1f, sides: 8)
                .At((puff - 2) * 0.8f, 0, 0))
            .Warped(corner => corner with { Y = 1.3f + MathF.Max(corner.Y * 0.75f, -0.2f) }),
        Palette.White);

    private static void AddClouds(SceneObject valley, Dice dice)
    {
        const int Count = 11;
        for (var i = 0; i < Count; i++)
        {
            var place = Valley.InView(2f * i / (Count - 1) - 1, dice.Range(190f, 240));
            var cloud = Put(valley, Clouds[i % Clouds.Length], new Vector3(place.X, dice.Range(25f, 36), place.Y), 0, dice.Range(5f, 9));
            cloud.Require<MeshRenderer>().Material = Vapour;
            // Sway takes the position at its creation as the middle of its path, so the cloud has
            // to be placed first.
            cloud.Add(new Sway { Reach = Vector3.UnitX * 26, Period = dice.Range(120f, 200) });
        }
    }
}
