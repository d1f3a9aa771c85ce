/*
 * Collects textured triangles on the CPU and streams them to one vertex buffer. A billboard
 * becomes one quad and a ribbon one quad between each two neighbouring points; both end in
 * AddQuad, which appends six corners. Flush uploads and draws them in the order of the Add calls,
 * counts the triangles and empties the list. The caller sorts what must blend in order, and sets
 * program and texture before Flush.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Turns billboards and ribbons into triangles, and draws all that it has gathered in one call.</summary>
internal sealed class QuadBatch
{
    /// <summary>Added light also covers a little, or it would vanish against snow.</summary>
    private const float CoverOfAdditiveLines = 0.45f;

    private readonly GL gl;
    private readonly DrawCounts counts;
    private readonly uint vertexArray, buffer;
    private readonly List<Corner> corners = [];

    public unsafe QuadBatch(GL gl, DrawCounts counts)
    {
        (this.gl, this.counts, vertexArray, buffer) = (gl, counts, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets follow the field order of Corner: position at byte 0, PlaceLayerCover at 12
        // and colour at 28. Reordering its fields means changing these lines.
        gl.PointAttribute(0, 3, sizeof(Corner), 0);
        gl.PointAttribute(1, 4, sizeof(Corner), sizeof(Vector3));
        gl.PointAttribute(2, 4, sizeof(Corner), sizeof(Vector3) + sizeof(Vector4));
    }

    public void Add(in Billboard billboard, in View view)
    {
        var (right, up) = AxesOf(billboard, view);
        // Turns both axes within their plane by degrees: at 90, right becomes the old up, and up
        // the old right reversed.
        if (billboard.Spin != 0)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(billboard.Spin));
            (right, up) = (right * cosine + up * sine, up * cosine - right * sine);
        }

        var (center, scale) = PulledForward(billboard, view);
        right *= billboard.Size.X * scale / 2;
        up *= billboard.Size.Y * scale / 2;
        // Additive 0 gives full cover and Additive 1 none, so one draw call can mix covering and
        // glowing quads.
        var (layer, cover, color) = (ShapeAtlas.LayerOf(billboard.Shape), 1 - billboard.Additive, billboard.Color);
        AddQuad(
            new Corner(center - right - up, new Vector4(0, 0, layer, cover), color),
            new Corner(center - right + up, new Vector4(0, 1, layer, cover), color),
            new Corner(center + right - up, new Vector4(1, 0, layer, cover), color),
            new Corner(center + right + up, new Vector4(1, 1, layer, cover), color));
    }

    public void Add(in Ribbon ribbon, ReadOnlySpan<RibbonPoint> points, in View view)
    {
        var material = ribbon.Material;
        var (layer, cover) = (ShapeAtlas.LayerOf(material.Pattern), material.Blend == Blend.Additive ? CoverOfAdditiveLines : 1);
        // Whole repeats of the offset change nothing on a repeating texture, so the fraction is
        // enough: 3.25 starts at -0.25. This also keeps the coordinate small and precise.
        var along = -(material.Offset.X % 1);
        (Corner Low, Corner High) last = default;
        for (var index = 0; index < points.Length; index++)
        {
            var (position, width, color) = points[index];
            // The direction runs from the previous point to the next, which smooths the bends. At
            // both ends the index is clamped to the point itself, so the first point also adds no
            // length.
            var before = points[Math.Max(index - 1, 0)].Position;
            var direction = points[Math.Min(index + 1, points.Length - 1)].Position - before;
            // Square to both the line and the sight line, so the ribbon shows its flat side to the
            // eye. The fallback serves points that coincide and lines that point straight at the
            // eye.
            var side = UnitOr(Vector3.Cross(direction, view.Position - position), view.Up) * width / 2;
            along += Vector3.Distance(before, position) / ribbon.RepeatLength;

            var low = new Corner(position - side, new Vector4(along, 0, layer, cover), color * material.Tint);
            var high = new Corner(position + side, new Vector4(along, 1, layer, cover), low.Color);
            // The first point has nothing to join, so a ribbon of one point draws nothing and one
            // of four points draws three quads.
            if (index > 0)
                AddQuad(last.Low, last.High, low, high);
            last = (low, high);
        }
    }

    /// <summary>Draws with the program and texture that are in use.</summary>
    public void Flush()
    {
        if (corners.Count == 0)
            return;

        gl.BindVertexArray(vertexArray);
        gl.Stream(BufferTargetARB.ArrayBuffer, buffer, corners);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        counts.Add(corners.Count / 3);
        corners.Clear();
    }

    /// <summary>
    /// Ground lies flat whatever the view; Along keeps its axis and turns around it to face the
    /// eye; Across stands square to its axis; the rest face the camera. Each fallback covers a zero
    /// axis or two parallel vectors, whose cross product has no direction.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) AxesOf(in Billboard billboard, in View view)
    {
        switch (billboard.Facing)
        {
            case Facing.Ground:
                return (Vector3.UnitX, Vector3.UnitZ);
            case Facing.Along:
                var along = UnitOr(billboard.Axis, Vector3.UnitY);
                return (UnitOr(Vector3.Cross(along, billboard.Position - view.Position), view.Right), along);
            case Facing.Across:
                var normal = UnitOr(billboard.Axis, Vector3.UnitZ);
                var right = UnitOr(Vector3.Cross(Vector3.UnitY, normal), Vector3.UnitX);
                return (right, Vector3.Cross(normal, right));
            default:
                return (view.Right, view.Up);
        }
    }

    /// <summary>
    /// Moves a puff towards the eye by its own radius and shrinks it to match. It looks the same,
    /// but is no longer cut off along a hard line by the ground or by the thing that it surrounds.
    /// </summary>
    private static (Vector3 Center, float Scale) PulledForward(in Billboard billboard, in View view)
    {
        if (billboard.Facing != Facing.Camera)
            return (billboard.Position, 1);

        var offset = billboard.Position - view.Position;
        // A puff of size 2 at distance 10 gets scale 0.9: it moves 1 closer and shrinks by a
        // tenth. The floor of 0.5 keeps a puff that is near or around the eye from passing through
        // it.
        var scale = MathF.Max(0.5f, 1 - MathF.Min(billboard.Size.X, billboard.Size.Y) / 2 / offset.Length());
        return (view.Position + offset * scale, scale);
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, so lengths up to 0.00001 take the fallback.
    /// </summary>
    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    /// <summary>
    /// The two triangles share the edge from b to c, so b and c must be opposite corners.
    /// </summary>
    private void AddQuad(in Corner a, in Corner b, in Corner c, in Corner d) => corners.AddRange(a, b, c, c, b, d);

    private readonly record struct Corner(Vector3 Position, Vector4 PlaceLayerCover, Color Color);
}
