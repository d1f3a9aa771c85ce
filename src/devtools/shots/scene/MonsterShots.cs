/*
 * Turns the monster designs into contact sheets and one picture of icons. Dressed builds a whole
 * figure in one of its materials, for the close, look and scale sheets; Posed draws only the
 * model's mesh, frozen at a moment of a clip, for the clip strips and the fighting moments. Long
 * lists are cut into sheets whose suffixes count from 1.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>The monsters: close up, to scale as the battle camera sees them, in their four looks, and clip by clip.</summary>
public static class MonsterShots
{
    private const int KindsPerSheet = 8;
    private const float TallestMonster = 5;
    /// <summary>
    /// The least span in Posed, which otherwise takes 1.2 times the model's height: a height of 2
    /// gives 2.4 and is raised to 2.6, while a height of 3 gives 3.6.
    /// </summary>
    private const float LeastRoomToMove = 2.6f;

    private static readonly Framing FromTheBattleCamera = new(Yaw: 45, Pitch: 50), FromTheSide = new(Yaw: 60, Pitch: 22);
    /// <summary>
    /// A loop ends as it began, so its times stop at 0.75; a one-off clip goes on to 1 to show its
    /// last pose.
    /// </summary>
    private static readonly float[] LoopTimes = [0, 0.25f, 0.5f, 0.75f], OneOffTimes = [0.25f, 0.45f, 0.7f, 1];
    private static readonly Color Road = Color.Hex(0xd2ab6e);

    public static IEnumerable<Shot> All =>
    [
        new("monsters-close", Close),
        new("monsters-looks", Looks),
        new("monsters-scale", ToScale),
        new("monsters-moments", Moments),
        new("monsters-remains", Remains),
        new("monsters-icons", Icons),
        .. MonsterModels.Designs.Select(kind => new Shot($"clips-{kind.Key}", studio => Clips(studio, kind.Value))),
    ];

    private static void Close(Studio studio)
    {
        foreach (var (sheet, kinds) in MonsterModels.Designs.Keys.Chunk(KindsPerSheet).Index())
            studio.ContactSheet(kinds.Select(kind => Dressed(kind, level: 0)), $"{sheet + 1}", columns: 4);
    }

    private static void Looks(Studio studio)
    {
        // Sixteen kinds in four looks make 64 pictures, two kinds to a row of eight.
        foreach (var (sheet, kinds) in MonsterModels.Designs.Keys.Chunk(KindsPerSheet * 2).Index())
            studio.ContactSheet(
                kinds.SelectMany(kind => Enumerable.Range(0, 4).Select(level => Dressed(kind, level))), $"{sheet + 1}", columns: 8);
    }

    /// <summary>
    /// The common span replaces each exhibit's own, so that sizes can be compared.
    /// </summary>
    private static void ToScale(Studio studio) => studio.ContactSheet(
        MonsterModels.Designs.Keys.Select(kind => Dressed(kind, level: 0) with { Span = TallestMonster }),
        framing: FromTheBattleCamera,
        columns: 8,
        ground: Road);

    private static void Clips(Studio studio, MonsterDesign design) => studio.ContactSheet(
        design.Graph.Clips.SelectMany(clip => Strip(design, clip)), framing: FromTheSide, columns: 8, ground: Road);

    /// <summary>Every kind in mid-stride, at two of its blows, and dead.</summary>
    private static void Moments(Studio studio)
    {
        (string Clip, float Time)[] moments = [("Walk", 0.25f), ("Attack 1", 0.45f), ("Attack 2", 0.3f), ("Death", 1)];
        // Only designs with a second attack take part. One that has all four clips gives four
        // pictures, so two designs fill a row; a missing clip would shift the pictures after it.
        var fighters = MonsterModels.Designs.Values.Where(design => design.Graph.Clips.Any(clip => clip.Name == "Attack 2"));
        foreach (var (sheet, designs) in fighters.Chunk(KindsPerSheet * 2).Index())
        {
            var poses =
                from design in designs
                from moment in moments
                from clip in design.Graph.Clips
                where clip.Name == moment.Clip
                select Posed(design, clip, moment.Time);
            studio.ContactSheet(poses, $"{sheet + 1}", FromTheSide, columns: 8, Road);
        }
    }

    private static void Icons(Studio studio)
    {
        const float Cell = 230;
        var game = studio.NewGame();
        var canvas = game.World.Scenes.Persistent.AddCanvas("Icons");
        canvas.AddSprite("panels_bg_dark_blue", 0, 0).FillingScreen();
        foreach (var (index, kind) in MonsterModels.Designs.Keys.Index())
        {
            var (row, column) = Math.DivRem(index, KindsPerSheet);
            // Positions count from the middle of the canvas: the first icon is at (-805, 345), the
            // ninth at (-805, 115), and four rows of eight lie evenly about the centre.
            canvas.AddSprite(kind.ToString(), Cell * 0.9f, Cell * 0.9f).At((column - 3.5f) * Cell, (1.5f - row) * Cell);
        }

        studio.Capture(game);
    }

    private static void Remains(Studio studio) =>
        studio.ContactSheet(
            [Swapped(UnitTypes.Mimic, "Monster", "Chest"), Swapped(UnitTypes.SpiderEgg, "Full", "Damaged")], ground: Road);

    private static Exhibit Swapped(UnitTypes kind, string hidden, string shown) => new(shown, stand =>
    {
        // Both parts are looked up by name in the dressed figure, so the names must match the
        // model's children.
        var figure = MonsterModels.Dress(stand, kind);
        (figure.Child(hidden).Active, figure.Child(shown).Active) = (false, true);
    });

    private static IEnumerable<Exhibit> Strip(MonsterDesign design, Clip clip) =>
        (clip.Loops ? LoopTimes : OneOffTimes).Select(time => Posed(design, clip, time));

    private static Exhibit Posed(MonsterDesign design, Clip clip, float time) => new($"{clip.Name}, {time:0%}", stand =>
    {
        // A flier's clips are made for its height above the road.
        var figure = stand.AddChild("Figure", Vector3.UnitY * design.AltitudeIn(clip));
        // The pose is worked out once, so the figure stands still; time is the fraction of the
        // clip, and the label gives it as a percentage.
        figure.Add(new MeshRenderer { Mesh = design.Model.Mesh, Material = design.Materials[0], Pose = clip.PoseAt(time) });
    })
    { Span = MathF.Max(design.Model.Height * 1.2f, LeastRoomToMove) };

    /// <summary>
    /// The level is an index into the kind's materials, 0 to 3 in Looks. Only level 0 is labelled,
    /// so a name stands once before its other looks.
    /// </summary>
    private static Exhibit Dressed(UnitTypes kind, int level) => new(
        level == 0 ? kind.ToString() : "",
        stand => MonsterModels.Dress(stand, kind).Renderer.Material = MonsterModels.Materials(kind)[level]);
}
