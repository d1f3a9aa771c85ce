/*
 * Keeps two depth maps of equal size: one with static casters alone, and one that shaders sample.
 * Draw first lets the area follow the view, then redraws the static map if the area moved or the
 * scenery's mark changed, and finally copies it into the sampled map and adds the moving casters
 * on top. Shaders that read the map need the matrix of Area from the same picture. Draw leaves its
 * own framebuffer and viewport set, so the next pass has to set its own.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Draws the sun's depth map. Scenery is drawn into a kept copy, so that most pictures add only what moves.</summary>
internal sealed class ShadowPass
{
    public const int Unit = 2;
    public const int Resolution = 2048;

    /// <summary>How far a shadow may fall from its caster, in the caster's radii.</summary>
    private const float ShadowReach = 2.5f;

    private readonly GL gl;
    private readonly MeshBatcher batcher;
    private readonly ShaderProgram[] programs;
    private readonly (uint Framebuffer, uint Texture) still, whole;
    private int sceneryMark;

    public ShadowPass(GL gl, MeshBatcher batcher)
    {
        (this.gl, this.batcher) = (gl, batcher);
        var rigid = ShaderProgram.Load(gl, "mesh.vert", "depth.frag", "DEPTH_ONLY");
        // Indexed by MeshKind: Posed has its own program, while Outline, Rigid and Ground share
        // one. A new kind needs an entry here.
        programs = [ShaderProgram.Load(gl, "mesh.vert", "depth.frag", "DEPTH_ONLY", "POSED"), rigid, rigid, rigid];
        (still, whole) = (CreateMap(), CreateMap());
        // One binding is enough, because later pictures change the content of this texture and not
        // the texture itself.
        gl.BindToUnit(Unit, TextureTarget.Texture2D, whole.Texture);
    }

    public ShadowArea Area { get; } = new();

    public void Draw(DrawList list, Lighting lighting)
    {
        var moved = Area.Follow(list.View, lighting, Resolution);
        foreach (var program in programs)
        {
            program.Use();
            program.Set("worldToClip", Area.WorldToClip);
            program.Set("poses", PoseBuffer.Unit);
        }

        gl.Viewport(0, 0, Resolution, Resolution);
        // Pushes depths away from the sun, more on steep slopes, so that a lit surface does not
        // shadow itself through rounding. The offset is global state and has to be switched off
        // again for later passes.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);

        var mark = MarkOfScenery(list);
        if (moved || mark != sceneryMark)
            DrawScenery(list);
        sceneryMark = mark;
        DrawMovers(list);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private static bool Casts(in MeshDraw draw) => draw.CastsShadow && draw.Material.Blend == Blend.Opaque;

    /// <summary>A number that changes when scenery comes or goes, whatever the order of the list.</summary>
    private static int MarkOfScenery(DrawList list)
    {
        // Adding the hashes makes the order of the list irrelevant. A static draw is known by its
        // mesh object, its translation and M11, so these are what trigger a redraw.
        var mark = 0;
        foreach (ref readonly var draw in list.Meshes)
            if (draw.IsStatic && Casts(draw))
                mark += HashCode.Combine(RuntimeHelpers.GetHashCode(draw.Mesh), draw.Placement.Translation, draw.Placement.M11);
        return mark;
    }

    private void DrawScenery(DrawList list)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        for (var index = 0; index < list.Meshes.Length; index++)
        {
            ref readonly var draw = ref list.Meshes[index];
            // Tests against the area and not the view: the kept map is reused while the camera
            // pans inside the area, so casters just out of view must be in it already.
            if (draw.IsStatic && Casts(draw) && Area.Touches(draw.Center, draw.Radius))
                batcher.Add(list, index);
        }

        batcher.Flush(list, programs);
    }

    private void DrawMovers(DrawList list)
    {
        // The copy overwrites the whole depth buffer, which is why no clear is needed. Depth can
        // be copied with the Nearest filter alone, and the sampled map stays bound for the movers.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, whole.Framebuffer);
        gl.BlitFramebuffer(0, 0, Resolution, Resolution, 0, 0, Resolution, Resolution,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        var view = list.View;
        for (var index = 0; index < list.Meshes.Length; index++)
        {
            ref readonly var draw = ref list.Meshes[index];
            // A caster of radius 2 is kept while a sphere of radius 5 around it is in view, since
            // its shadow may be visible when it is not.
            if (!draw.IsStatic && Casts(draw) && view.CanSee(draw.Center, draw.Radius * ShadowReach))
                batcher.Add(list, index);
        }

        batcher.Flush(list, programs);
    }

    private unsafe (uint, uint) CreateMap()
    {
        var (framebuffer, texture) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureTarget.Texture2D, repeat: false);
        // Sampling then returns the result of a depth comparison instead of the depth.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, texture, 0);
        // There is no colour attachment, so colour drawing and reading are turned off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }
}
