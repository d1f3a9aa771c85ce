/*
 * Poses each monster design through the clips of its living states and takes the lowest vertex of
 * all, which must stay above a small allowed dip, while the mesh must hold between 1 and 700
 * triangles.
 */
namespace Wardkeep.Tests.Content;

public sealed class MonsterModelTests
{
    private const int MostTriangles = 700;

    /// <summary>A toe or a heel may dig in this far.</summary>
    private const float DeepestDip = -0.25f;

    public static TheoryData<UnitTypes> Kinds => [.. MonsterModels.Designs.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_monster_stays_cheap_to_draw_and_above_the_road_until_it_dies(UnitTypes kind)
    {
        var design = MonsterModels.Designs[kind];
        // Each clip is sampled at ten times, 0 to 0.9. Tuples compare by their first item, so Min
        // returns the lowest height together with the name of its clip for the message.
        var lowest = design.Graph.States.Where(state => !state.IsLifeless).SelectMany(state => state.Clips)
            .Where(clip => clip.Name != "Revival")
            .SelectMany(clip => Enumerable.Range(0, 10).Select(step => (Height: Lowest(design, clip, step / 10f), clip.Name)))
            .Min();

        Assert.True(lowest.Height > DeepestDip, $"{lowest.Name} reaches down to {lowest.Height}.");
        Assert.InRange(design.Model.Mesh.TriangleCount, 1, MostTriangles);
    }

    private static float Lowest(MonsterDesign design, Clip clip, float time)
    {
        var parts = new Matrix4x4[design.Model.Mesh.PartCount];
        clip.PoseAt(time).WriteParts(parts);
        return design.AltitudeIn(clip)
            + design.Model.Mesh.Vertices.ToArray().Min(vertex => Vector3.Transform(vertex.Position, parts[vertex.Part]).Y);
    }
}
