using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Draws draw lists: the world's into the window, and those of icons and model stages into textures.</summary>
/// <remarks>Texture units 1 to 4 are its own for good. It leaves depth testing and face culling off.</remarks>
internal sealed class SceneRenderer
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly DrawCounts counts;
    private readonly MeshBatcher batcher;
    private readonly ShadowPass shadows;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly ShaderProgram sky, finish;
    private readonly uint noVertices;
    private readonly FadingCache<(int, int), RenderTarget> surfaces = new(period: 2);
    private RenderTarget? scene;

    public SceneRenderer(GL gl, DrawCounts counts)
    {
        (this.gl, this.counts) = (gl, counts);
        batcher = new MeshBatcher(gl, counts);
        shadows = new ShadowPass(gl, batcher);
        meshes = new MeshPass(gl, batcher);
        quads = new QuadPass(gl, batcher.Poses, counts);
        sky = ShaderProgram.Load(gl, "screen.vert", "sky.frag");
        finish = ShaderProgram.Load(gl, "screen.vert", "finish.frag");
        noVertices = gl.GenVertexArray();
    }

    /// <summary>Draws the world at the given size, ready for <see cref="Present"/>.</summary>
    public void DrawWorld(DrawList list, Lighting lighting, int width, int height)
    {
        if (scene?.HasSize(width, height) != true)
        {
            scene?.Dispose();
            scene = RenderTarget.Textured(gl, width, height);
        }

        Draw(list, lighting, scene, hasSky: true);
    }

    /// <summary>Stretches the world's picture over the bound framebuffer, and adds its bars and texts at full sharpness.</summary>
    public void Present(DrawList list, WorldImages images)
    {
        gl.Disable(EnableCap.Blend);
        finish.Use();
        scene!.Texture!.Bind();
        CoverPicture();
        gl.BlendPremultiplied();
        quads.DrawOnTop(list, images);
    }

    public void Draw(DrawList list, Lighting lighting, RenderTarget target, bool hasSky)
    {
        batcher.Poses.Reset(list.Meshes.Length);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        if (lighting.ShadowStrength > 0)
            shadows.Draw(list, lighting);

        var size = (target.Width, target.Height);
        var surface = surfaces.Find(size) ?? surfaces.Add(size, RenderTarget.Multisampled(gl, target.Width, target.Height, Samples));
        surface.Bind();
        var background = hasSky ? lighting.Haze.WithAlpha(1) : Color.Clear;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.SetScene(list.View, lighting, shadows.Area);
        meshes.DrawOpaque(list);

        gl.DepthMask(false);
        gl.BlendPremultiplied();
        gl.Disable(EnableCap.CullFace);
        if (hasSky)
            DrawSky(list.View, lighting);
        meshes.DrawSeeThrough(list);
        quads.DrawInScene(list);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        surface.ResolveInto(target);
    }

    /// <summary>Frees the meshes of a scene that has been left. Those still in use go to the card again when next drawn.</summary>
    public void ForgetMeshes() => batcher.ForgetMeshes();

    public void EndPicture()
    {
        batcher.EndPicture();
        surfaces.EndPicture();
    }

    private void DrawSky(in View view, Lighting lighting)
    {
        if (view.DirectionThrough(new Vector2(0.5f, 1)).Y <= 0)
            return;

        sky.Use();
        sky.Set("forward", view.Forward);
        sky.Set("right", view.Right * view.Spread.X);
        sky.Set("up", view.Up * view.Spread.Y);
        sky.Set("haze", lighting.Haze.ToVector3());
        sky.Set("zenith", lighting.Zenith.ToVector3());
        CoverPicture();
    }

    private void CoverPicture()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        counts.Add(triangles: 1);
    }
}
