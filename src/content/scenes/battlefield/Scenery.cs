/*
 * Makes the templates of each season on first use and offers weighted lists of them to the map
 * generators. TemplatesOf runs the same list of names for either season, with Prop, Lamp, Flat and
 * BuildPlace supplying the callbacks that fill an object. The lists look their names up among
 * summer's templates, so reading any of them makes those templates first. A name used in a list
 * must therefore also stand in TemplatesOf, or match a value of CurrentDropAreaBonus after
 * "Place".
 */
namespace Wardkeep.Content.Scenes;

/// <summary>
/// The templates that maps name. Both seasons have one of each name, so a map can be shown in either.
/// The generators choose evenly from the lists here, so a kind that is listed twice is twice as common.
/// </summary>
public static class Scenery
{
    /// <summary>How much a plant or a stone may differ in brightness and warmth from others of its kind.</summary>
    private const float ShadeSpread = 0.14f, WarmthSpread = 0.07f;

    private static readonly Color Lamplight = Color.Hex(0xFFA838, 0.55f);

    /// <summary>
    /// Lazy runs the factory once, even if several threads ask together, and keeps the array. A
    /// season that nobody asks for costs no models.
    /// </summary>
    private static readonly Lazy<Template[]> InSummer = new(() => TemplatesOf(Season.Summer));
    private static readonly Lazy<Template[]> InWinter = new(() => TemplatesOf(Season.Winter));

    public static IReadOnlyList<Template> Summer => InSummer.Value;

    public static IReadOnlyList<Template> Winter => InWinter.Value;

    /// <summary>
    /// Every read makes a new list, so a caller may change its own. Oak and Pine fill three of the
    /// 13 entries each, and Maple one.
    /// </summary>
    public static List<TreeItem> Trees =>
        Named("Oak", "Oak", "Oak", "Beech", "Beech", "Birch", "Birch", "Pine", "Pine", "Pine", "Fir", "Fir", "Maple")
            .ConvertAll(tree => new TreeItem(tree, Vector3.One));

    /// <summary>
    /// Bush has four of the 16 entries, so it is a quarter of the undergrowth, while Crag, Stump
    /// and Toadstools are one in 16 each.
    /// </summary>
    public static List<EnvironmentItem> Undergrowth => Items(
        "Bush", "Bush", "Bush", "Bush", "BerryBush", "BerryBush", "TallGrass", "TallGrass", "TallGrass", "Flowers", "Flowers",
        "Rocks", "Rocks", "Crag", "Stump", "Toadstools");

    public static List<PrefabItem> Walls =>
        Named("StoneWall", "StoneWall", "RockWall", "RockWall", "LedgeWall", "LedgeWall", "LogWall")
            .ConvertAll(wall => new PrefabItem(wall, Vector3.One));

    public static List<EnvironmentItem> Corners => Items("Boulder", "Boulder", "RuneStone");

    /// <summary>
    /// These keep their default height. RandomMaps lifts copies of them to 0.15 * 10 / 2 = 0.75,
    /// half-way up the bank.
    /// </summary>
    public static List<EnvironmentItem> Lanterns => Items("Lantern", "Lantern", "Brazier");

    public static List<EnvironmentItem> LightShafts => Items("LightShaft", "WideLightShaft");

    /// <summary>Litter is placed as it is listed, so each kind is listed at several turns.</summary>
    public static List<EnvironmentItem> Litter =>
    [
        .. from item in Items("Ground_Decal_Pebbles", "Ground_Decal_Pebbles", "Ground_Decal_Flagstones", "Ground_Decal_Twigs", "Puddle")
           from yaw in new[] { 0, 70, 130, 200, 290 }
           select item with { Rotation = new Vector3(0, yaw, 0) },
    ];

    /// <summary>Each level of build place has a kind for damage and a kind for range, and half of the first level are plain.</summary>
    public static List<DropItem> BuildPlaces =>
    [
        .. Named("PlaceNone", "PlaceNone").Select(place => new DropItem(place, Vector3.One, Level: 1)),
        .. from level in new[] { 1, 2, 3 }
           from place in Named($"PlaceDamage{level}", $"PlaceRange{level}")
           select new DropItem(place, Vector3.One, level),
    ];

    /// <summary>
    /// The build places come from the enum's values, so a new value gets its template here without
    /// another entry, though BuildPlaces must name it before a generator can choose it.
    /// </summary>
    private static Template[] TemplatesOf(Season season)
    {
        var sunlight = season.IsWinter ? Color.Hex(0xFFE9C4, 0.2f) : Color.Hex(0xFFF0A8, 0.3f);
        return
        [
            Prop("Oak", TreeModels.Oak), Prop("Beech", TreeModels.Beech), Prop("Birch", TreeModels.Birch),
            Prop("Pine", TreeModels.Pine), Prop("Fir", TreeModels.Fir), Prop("Maple", TreeModels.Maple),
            Prop("Rowan", TreeModels.Rowan),
            Prop("Bush", UndergrowthModels.Bush), Prop("BerryBush", UndergrowthModels.BerryBush),
            Prop("TallGrass", UndergrowthModels.TallGrass), Prop("Flowers", UndergrowthModels.Flowers),
            Prop("Rocks", UndergrowthModels.Rocks), Prop("Crag", UndergrowthModels.Crag),
            Prop("Stump", UndergrowthModels.Stump), Prop("Toadstools", UndergrowthModels.Toadstools),
            Prop("StoneWall", RoadsideModels.StoneWall), Prop("RockWall", RoadsideModels.RockWall),
            Prop("LedgeWall", RoadsideModels.LedgeWall), Prop("LogWall", RoadsideModels.LogWall),
            Prop("Boulder", RoadsideModels.Boulder), Prop("RuneStone", RoadsideModels.RuneStone),
            Lamp("Lantern", RoadsideModels.Lantern), Lamp("Brazier", RoadsideModels.Brazier),
            Flat("Ground_Decal_Pebbles", RoadsideModels.Pebbles), Flat("Ground_Decal_Flagstones", RoadsideModels.Flagstones),
            Flat("Ground_Decal_Twigs", RoadsideModels.Twigs), Flat("Puddle", RoadsideModels.Puddle),
            new("LightShaft", root => root.Add(new LightShaft(sunlight, beams: 2))),
            new("WideLightShaft", root => root.Add(new LightShaft(sunlight, beams: 4))),
            .. Enum.GetValues<CurrentDropAreaBonus>().Select(BuildPlace),
        ];

        // The model is made once per template and its mesh is shared, whereas the tint is drawn
        // inside the callback, so two oaks have one shape but may differ in colour.
        Template Prop(string name, Func<Season, Model> make)
        {
            var model = make(season);
            return new Template(name, root =>
                root.Add(new MeshRenderer { Mesh = model.Mesh, IsStatic = true, Tint = RandomTint(season) }));
        }

        // Lamps get no random tint, so those of one kind look alike.
        Template Lamp(string name, Func<Season, Model> make)
        {
            var model = make(season);
            return new Template(name, root =>
            {
                root.Add(new MeshRenderer { Mesh = model.Mesh, IsStatic = true });
                // The season is tested when the callback runs. Only winter's lamps get the glow,
                // as a child 2.2 units above the root.
                if (season.IsWinter)
                    root.AddChild("Glow", Vector3.UnitY * 2.2f)
                        .Add(new BillboardRenderer { Size = new(6), Color = Lamplight, Additive = 0.3f });
            });
        }

        // One material serves all objects of the template, so changing it on one would change the
        // others. These things lie on the ground and cast no shadow.
        Template Flat(string name, Func<Season, Model> make)
        {
            var (model, ground) = (make(season), new Material { Grain = 0.5f });
            return new Template(name, root =>
                root.Add(new MeshRenderer { Mesh = model.Mesh, Material = ground, IsStatic = true, CastsShadow = false }));
        }
    }

    /// <summary>
    /// The name is the enum value's own: None gives PlaceNone. The season plays no part, so both
    /// seasons show the same model.
    /// </summary>
    private static Template BuildPlace(CurrentDropAreaBonus bonus) => new($"Place{bonus}", root =>
    {
        // The model goes in before the search for Top, which has no fallback: a model without a
        // part of that name would fail on the next line. Towers take their position from that
        // part.
        BuildPlaceModels.Of(bonus).AddTo(root).IsStatic = true;
        var top = root.Find("Top")!.Transform;
        root.Add(new DropArea { Bonus = bonus, IsDefaultDropZone = bonus == CurrentDropAreaBonus.None, towerPoint = top });
        // The box is one unit high about a centre at 0.4, so it reaches from 0.1 below the root to
        // 0.9 above it.
        root.Add(new CollisionBox { Size = new Vector3(3.4f, 1, 3.4f), Center = new Vector3(0, 0.4f, 0) });
    });

    /// <summary>Snow shows any tint as dirt, so winter's things vary far less.</summary>
    private static Color RandomTint(Season season)
    {
        // Winter keeps 0.3 of the spread: warmth stays within 0.021 of neutral instead of 0.07,
        // and brightness runs from about 0.99 to 1.03 instead of from 0.89.
        var spread = season.IsWinter ? 0.3f : 1;
        // Warmth raises red and lowers blue by the same amount, so 0.07 gives (1.07, 1, 0.93).
        var warmth = Chance.Decoration.Range(-WarmthSpread, WarmthSpread) * spread;
        return new Color(1 + warmth, 1, 1 - warmth).Shaded(1.03f - (Chance.Decoration.Value * ShadeSpread * spread));
    }

    /// <summary>
    /// Repeated names are kept and give the same template again, which is what makes a kind more
    /// common. A name that no summer template has makes First throw, so a misspelling shows as soon
    /// as the list is read.
    /// </summary>
    private static List<Template> Named(params string[] names) =>
        [.. names.Select(name => Summer.First(template => template.Name == name))];

    private static List<EnvironmentItem> Items(params string[] names) =>
        Named(names).ConvertAll(template => new EnvironmentItem(template, Vector3.One));
}
