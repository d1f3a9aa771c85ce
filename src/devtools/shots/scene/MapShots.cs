/*
 * Photographs battlefields as they open, whole maps from above, randomly built maps, and scenery
 * models on contact sheets. A field is opened in a new game from the studio and stripped of its
 * panels before its picture. For a view from above, AddCamera fits a further camera round an
 * outline and changes the current lighting, so a shot that wants both views must take the ordinary
 * one first, as RandomField does.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>The battlefields: as they open, from above, and the scenery that they are made of.</summary>
public static class MapShots
{
    /// <summary>
    /// The index of a name is the size given to the generator, so the order matters.
    /// </summary>
    private static readonly string[] SizeNames = ["xs", "m", "xl"];

    public static IEnumerable<Shot> All =>
    [
        new("field-summer", studio => studio.Capture(Open(studio, mission: 5))),
        new("field-winter", studio => studio.Capture(Open(studio, mission: 30))),
        new("field-first", studio => studio.Capture(Open(studio, mission: 1))),
        new("maps-campaign", CampaignSheet),
        new("maps-openings", studio =>
            studio.Sheet(columns: 7, new Resolution(448, 252), Levels(studio), level => Open(studio, level), (level, _) => $"{level}")),
        .. from size in Enumerable.Range(0, SizeNames.Length)
           from season in new[] { Season.Summer, Season.Winter }
           select new Shot($"random-field-{SizeNames[size]}-{NameOf(season)}", studio => RandomField(studio, size, season)),
        new("random-castle-winter", CastleInWinter),
        new("models-scenery", studio =>
        {
            studio.NewGame();
            studio.ContactSheet(Exhibits(Scenery.Summer), NameOf(Season.Summer));
            studio.ContactSheet(Exhibits(Scenery.Winter), NameOf(Season.Winter), ground: Season.Winter.Cover.Color);
        }),
    ];

    /// <summary>Adds a camera that shows a whole map, and clears the haze that would hide it from so far.</summary>
    public static SceneObject AddOverview(SceneObject scene, MapData map)
    {
        const float Border = 8;
        Vector3[] corners = [new(Border, 0, -Border), new(-Border, 0, Border), new(Border, 0, Border), new(-Border, 0, -Border)];
        // Each outline point becomes four, offset by 8 units on both axes, which leaves a border
        // on all sides of the map.
        var outline = map.TerrainLine.SelectMany(point => corners.Select(offset => MapGrid.ToWorld(point) + offset));
        return AddCamera(scene, [.. outline], pitch: 58);
    }

    private static SceneObject AddCamera(SceneObject scene, Vector3[] outline, float pitch)
    {
        // The cast keeps the aspect a fraction; whole-number division would cut 16:9 down to 1.
        var view = new Framing(Yaw: 180 - Battlefield.CameraYaw, Pitch: pitch).Fit(outline, (float)Screen.Width / Screen.Height);
        var rig = scene.AddChild("Overview", view.Position);
        rig.Transform.Rotation = view.Rotation;
        rig.Add(new Camera { FieldOfView = view.FieldOfView, Near = view.Near, Far = view.Far });
        Lighting.Current.Haze = Lighting.Current.Haze.WithAlpha(0);
        Lighting.Current.ShadowDistance = view.Far / 2;
        return rig;
    }

    /// <summary>
    /// The levels are copied to a list at once, because opening the first of them makes a new game
    /// and ends the one they were read from.
    /// </summary>
    private static List<int> Levels(Studio studio) => [.. studio.NewGame().Catalogue.MapDatas.Levels.Order()];

    private static TestGame Open(Studio studio, int mission) =>
        WithoutScreens(studio.NewGame().LaunchAsVeteran(missionsWon: 0).EnterBattle(mission));

    /// <summary>Builds any map in the real battle scene.</summary>
    private static TestGame Show(TestGame game, MapData map) => WithoutScreens(game.LaunchAsVeteran(missionsWon: 0).EnterBattleOn(map));

    private static TestGame WithoutScreens(TestGame game)
    {
        foreach (var panel in game.World.Root.GetAllInChildren<Panel>())
            panel.Owner.Active = false;

        return game;
    }

    private static void RandomField(Studio studio, int size, Season season)
    {
        // Seeds are 10 to 12 for winter and 20 to 22 for summer, a separate one for each field.
        var game = studio.NewGame(seed: size + (season.IsWinter ? 10 : 20));
        var generator = RandomMaps.CreateGenerator();
        // The season is set between the two stages, so that it is already known when CreateOther
        // runs.
        generator.CreatePathAndDropAreas(size).WinterLevel = season.IsWinter;
        studio.Capture(Show(game, generator.CreateOther()));
        AddOverview(game.World.Scenes.Newest, generator.MapData);
        studio.Capture(game, "whole");
    }

    /// <summary>A winter random level's castle close up and from above, so that the yard within its walls shows.</summary>
    private static void CastleInWinter(Studio studio)
    {
        const float Reach = 9;
        // Seed 11, size 1 and winter are also what RandomField uses for the "m" field in winter.
        var game = studio.NewGame(seed: 11);
        var generator = RandomMaps.CreateGenerator();
        generator.CreatePathAndDropAreas(1).WinterLevel = true;
        Show(game, generator.CreateOther());
        var castle = game.Find<CastleTarget>().Transform.Position;
        Vector3[] corners = [new(Reach, 0, Reach), new(-Reach, 0, -Reach), new(Reach, 0, -Reach), new(-Reach, 0, Reach)];
        AddCamera(game.World.Scenes.Newest, [.. corners.Select(corner => castle + corner)], pitch: 65);
        studio.Capture(game);
    }

    private static void CampaignSheet(Studio studio)
    {
        studio.Sheet(columns: 9, new Resolution(360, 280), Levels(studio), level => Open(studio, level), (level, game) =>
        {
            // The label callback also adds the overview camera, so the pictures depend on its
            // running before each is taken.
            var map = game.Catalogue.GetMapData(level)!;
            AddOverview(game.World.Scenes.Newest, map);
            return $"{level}: {MapGrid.Length(map.TerrainLine) / MapGrid.CellsPerUnit} long, {map.DropAreData.Count} places";
        });
    }

    /// <summary>
    /// Templates without a mesh are dropped, and so are those with a DropArea. The label is what
    /// follows the last underscore of the name, or the whole name if it has none, and then the
    /// triangle count: "a_b_rock" with 120 triangles gives "rock 120".
    /// </summary>
    private static IEnumerable<Exhibit> Exhibits(IEnumerable<Template> templates) =>
        from template in templates
        let renderer = template.Prototype.Get<MeshRenderer>()
        where renderer?.Mesh is not null && template.Prototype.Get<DropArea>() is null
        select new Exhibit($"{template.Name.Split('_')[^1]} {renderer.Mesh!.TriangleCount}", renderer.Mesh!, renderer.Material);

    private static string NameOf(Season season) => season.IsWinter ? "winter" : "summer";
}
