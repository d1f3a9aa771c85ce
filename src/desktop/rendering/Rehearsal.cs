/*
 * Fills a draw list with one triangle in three materials, each with and without a pose, and adds
 * billboards and a text. Drawing the list then runs the shaders that these need.
 */
namespace Wardkeep.Desktop.Rendering;

/// <summary>
/// A picture with one of everything. Drivers finish a shader only when it first draws, which must not be in mid-battle.
/// </summary>
internal static class Rehearsal
{
    public static void Fill(DrawList list)
    {
        // Depth 5 lies between the view's near 1 and far 10.
        var ahead = Vector3.UnitZ * 5;
        // Origin, up, right runs clockwise for the viewer, which makes it a front face that
        // culling keeps.
        var facet = new Mesh([Corner(Vector3.Zero), Corner(Vector3.UnitY), Corner(Vector3.UnitX)]);
        Material[] materials = [new() { Outline = 1 }, new() { Grain = 1 }, new() { Blend = Blend.Additive }];

        list.Clear();
        list.View = new View(Vector3.Zero, Quaternion.Identity, FieldOfView: 45, Aspect: 1, Near: 1, Far: 10);
        foreach (var material in materials)
        {
            list.Add(new MeshDraw(facet, material, Matrix4x4.Identity));
            list.Add(new MeshDraw(facet, material, Matrix4x4.Identity) { Pose = new AtRest() });
        }

        list.Add(new Billboard(ahead, Vector2.One, Color.White));
        list.Add(new Billboard(ahead, Vector2.One, Color.White) { OnTop = true });
        list.Add(new WorldText("0", ahead, Height: 1, Color.White, Pivot: 0));

        Vertex Corner(Vector3 offset) => new(ahead + offset, -Vector3.UnitZ, Color.White);
    }

    /// <summary>
    /// Its presence alone makes MeshBatcher choose the posed kind, so it writes no parts.
    /// </summary>
    private sealed class AtRest : IPose
    {
        public void WriteParts(Span<Matrix4x4> parts) { }
    }
}
