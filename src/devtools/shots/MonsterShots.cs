/*
 * Makes contact sheets from the table of monster designs, so a new design appears in them without
 * a change here. Dressed shows a whole monster in one of its looks, and Strip shows one clip as a
 * row of still poses. Sheets that are split by kind are numbered from 1.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>The monsters: close up, to scale as the battle camera sees them, in their four looks, and clip by clip.</summary>
public static class MonsterShots
{
    private const int KindsPerSheet = 8;
    /// <summary>
    /// Must equal the number of times in Strip, or the clips no longer line up two to a row.
    /// </summary>
    private const int PosesPerClip = 4;
    private const float TallestMonster = 5;

    private static readonly Framing FromTheBattleCamera = new(Yaw: 45, Pitch: 50), FromTheSide = new(Yaw: 60, Pitch: 15);
    private static readonly Color Road = Color.Hex(0xd2ab6e);

    public static IEnumerable<Shot> All =>
    [
        new("monsters-close", Close),
        new("monsters-looks", Looks),
        new("monsters-scale", ToScale),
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
            studio.ContactSheet(kinds.SelectMany(kind => Enumerable.Range(0, 4).Select(level => Dressed(kind, level))), $"{sheet + 1}", columns: 8);
    }

    /// <summary>
    /// One Span for every monster keeps their sizes comparable.
    /// </summary>
    private static void ToScale(Studio studio) => studio.ContactSheet(
        MonsterModels.Designs.Keys.Select(kind => Dressed(kind, level: 0) with { Span = TallestMonster }),
        framing: FromTheBattleCamera,
        columns: 8,
        ground: Road);

    private static void Clips(Studio studio, MonsterDesign design)
    {
        // The reaction is kept apart from the states, and a design without one throws here.
        var clips = design.Graph.States.SelectMany(state => state.Clips).Append(design.Graph.Reaction!.Value.Clip);
        studio.ContactSheet(clips.SelectMany(clip => Strip(design, clip)), framing: FromTheSide, columns: PosesPerClip * 2, ground: Road);
    }

    private static IEnumerable<Exhibit> Strip(MonsterDesign design, Clip clip)
    {
        // A loop's end is its start again, so 1 is left out; a clip that plays once ends on its
        // last pose.
        float[] times = clip.Loops ? [0, 0.25f, 0.5f, 0.75f] : [0.25f, 0.45f, 0.7f, 1];
        return times.Select(time => new Exhibit($"{clip.Name} {time:0%}", stand =>
        {
            // A flier's clips are made for its height above the road.
            var figure = stand.AddChild("Figure", Vector3.UnitY * design.AltitudeIn(clip));
            figure.Add(new MeshRenderer { Mesh = design.Model.Mesh, Material = design.Materials[0], Pose = clip.PoseAt(time) });
        })
        { Span = design.Model.Mesh.Bounds.Size.Length() * 0.8f });
    }

    /// <summary>
    /// Only the first look is labelled, so on the sheet of looks the name heads its group. The
    /// level indexes the kind's materials.
    /// </summary>
    private static Exhibit Dressed(UnitTypes kind, int level) => new(
        level == 0 ? kind.ToString() : "",
        stand => MonsterModels.Dress(stand, kind).Renderer.Material = MonsterModels.Materials(kind)[level]);
}
