/*
 * Draws flat, unlit things in two stages. DrawInScene turns mesh halos into billboards, sorts them
 * with the others, adds the ribbons and draws everything in one call from the shape atlas.
 * DrawOnTop then draws overlay shapes, followed by sprites and texts, whose separate textures
 * force a flush at each change. Both stages share one QuadBatch, which each leaves empty.
 * PoseBuffer must already be reset for the same list, since halos follow the posed parts.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Draws all that is flat and unlit: particles, halos, beams and trails in the scene, and bars and texts over it.</summary>
internal sealed class QuadPass
{
    private const int AtlasUnit = 4;
    private const float HaloStrength = 0.7f;
    private const float HaloLift = 0.15f;
    private const float HaloAdditive = 0.5f;
    private const float HaloSpread = 3.8f;
    private const float HaloMargin = 0.55f;
    private const float WidestHalo = 5;

    /// <summary>Half-clear letters turn to mud over a busy field, so a fading text stays solid long and then goes quickly.</summary>
    private const float TextSolidAt = 0.45f, TextGoneAt = 0.15f;

    private readonly ShaderProgram shapes, images;
    private readonly QuadBatch batch;
    private readonly PoseBuffer poses;
    private readonly List<(float Depth, int Index)> order = [];

    public QuadPass(GL gl, PoseBuffer poses, DrawCounts counts)
    {
        this.poses = poses;
        batch = new QuadBatch(gl, counts);
        shapes = ShaderProgram.Load(gl, "quad.vert", "quad.frag");
        images = ShaderProgram.Load(gl, "quad.vert", "quad.frag", "IMAGE");
        gl.BindToUnit(AtlasUnit, TextureTarget.Texture2DArray, ShapeAtlas.Create(gl));
    }

    public void DrawInScene(DrawList list)
    {
        var view = list.View;
        // Halos are appended to the list itself and so must come before the sorting. A second call
        // with the same list would append them again.
        AddHalos(list, view);
        SortBillboards(list, view);
        foreach (var (_, index) in order)
            batch.Add(list.Billboards[index], view);
        // Ribbons follow the billboards in list order and blend over them.
        foreach (ref readonly var ribbon in list.Ribbons)
            batch.Add(ribbon, list.PointsOf(ribbon), view);
        FlushShapes(view);
    }

    public void DrawOnTop(DrawList list, WorldImages source)
    {
        var view = list.View;
        foreach (ref readonly var billboard in list.Billboards)
            if (billboard is { OnTop: true, Sprite: null } && Shows(billboard, view))
                batch.Add(billboard, view);
        FlushShapes(view);

        images.Use();
        images.Set("worldToClip", view.WorldToClip());
        GpuTexture? bound = null;
        // A billboard with a sprite is drawn here whatever its OnTop says, and left out if the
        // source has no image of that name.
        foreach (ref readonly var billboard in list.Billboards)
            if (billboard.Sprite is { } name && Shows(billboard, view) && source.SpriteNamed(name) is { } sprite)
                AddImage(billboard, view, sprite, ref bound);
        foreach (ref readonly var text in list.Texts)
            if (text.Color.A > 0 && view.CanSee(text.Position, text.Height * text.Text.Length))
                AddText(text, view, source.Lettering(text.Text, text.Color.WithAlpha(1)), ref bound);
        FlushImages(bound);
    }

    /// <summary>
    /// Half the diagonal encloses the quad at whatever angle it is turned.
    /// </summary>
    private static bool Shows(in Billboard billboard, in View view) =>
        billboard.Color.A > 0 && view.CanSee(billboard.Position, billboard.Size.Length() / 2);

    /// <summary>Marks on the ground lie under everything else; the rest go from far to near.</summary>
    private void SortBillboards(DrawList list, in View view)
    {
        order.Clear();
        for (var index = 0; index < list.Billboards.Length; index++)
        {
            ref readonly var billboard = ref list.Billboards[index];
            // Ascending order puts ground marks first, then depth 20 as -20 before depth 5 as -5.
            // Equal depths fall back on the index, which keeps the order of the list and avoids
            // flicker.
            if (billboard is { OnTop: false, Sprite: null } && Shows(billboard, view))
                order.Add((billboard.Facing == Facing.Ground ? float.MinValue : -view.ToLocal(billboard.Position).Z, index));
        }

        order.Sort();
    }

    private void AddHalos(DrawList list, in View view)
    {
        for (var index = 0; index < list.Meshes.Length; index++)
        {
            ref readonly var draw = ref list.Meshes[index];
            if (draw.Material.Halo <= 0 || !view.CanSee(draw.Center, draw.Radius) || draw.Mesh.Halos.IsEmpty)
                continue;

            foreach (ref readonly var halo in draw.Mesh.Halos)
            {
                // The part's matrix comes first and the placement second, so the halo moves with
                // its posed part and then with the mesh.
                var placement = poses.PartOf(list, index, halo.Part) * draw.Placement;
                // A radius of 0.5 gives 2.45, while a radius of 2 would give 8.15 and is held at
                // 5. The limit applies before the mesh's scale, so a mesh at scale 2 can reach 10.
                var size = MathF.Min(halo.Radius * HaloSpread + HaloMargin, WidestHalo) * placement.X.Length();
                var color = halo.Color * draw.Material.Dyes[halo.Dye] * draw.Material.Tint * draw.Tint;
                color = color.WithAlpha(color.A * draw.Material.Halo * HaloStrength);

                // It stays at its own depth, so that a crystal keeps its facets and a glowing core stays behind its shell.
                var center = Vector3.Transform(halo.Center, placement) - view.Forward * HaloLift;
                // Facing.Camera would make QuadBatch pull the halo forward by its radius. Across,
                // with the view direction as axis, also faces the viewer but is left at its depth.
                list.Add(new Billboard(center, new Vector2(size), color)
                {
                    Additive = HaloAdditive,
                    Facing = Facing.Across,
                    Axis = view.Forward,
                });
            }
        }
    }

    private void AddText(in WorldText text, in View view, GpuTexture lettering, ref GpuTexture? bound)
    {
        // Converts pixels to world units: LetterPixels of the picture's height become text.Height,
        // and the width keeps the same ratio.
        var size = new Vector2(lettering.Width, lettering.Height) * text.Height / WorldImages.LetterPixels;
        // The pivot is the share of the text to the left of its position: 0 starts the text there,
        // 0.5 centres it and 1 ends it there.
        var center = text.Position + view.Right * size.X * (0.5f - text.Pivot);
        var opacity = Scalar.SmoothShareOf(TextGoneAt, TextSolidAt, text.Color.A);
        AddImage(new Billboard(center, size, Color.White.WithAlpha(opacity)), view, lettering, ref bound);
    }

    private void AddImage(in Billboard billboard, in View view, GpuTexture image, ref GpuTexture? bound)
    {
        // What is gathered belongs to the previous image, so it must be drawn before the new one
        // takes over. For the first image, bound is null and the batch is empty, and nothing
        // happens.
        if (image != bound)
            FlushImages(bound);
        bound = image;
        batch.Add(billboard, view);
    }

    /// <summary>
    /// Relies on DrawOnTop having put the images program in use.
    /// </summary>
    private void FlushImages(GpuTexture? image)
    {
        image?.Bind();
        batch.Flush();
    }

    private void FlushShapes(in View view)
    {
        shapes.Use();
        shapes.Set("worldToClip", view.WorldToClip());
        shapes.Set("image", AtlasUnit);
        batch.Flush();
    }
}
