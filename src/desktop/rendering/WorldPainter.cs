using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Paints whole pictures of a world: the 3D scene, and the interface over it. It only reads the world.</summary>
/// <remarks>What it keeps on the graphics card goes with the OpenGL context.</remarks>
public sealed class WorldPainter
{
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly Lazy<SceneRenderer> scene;
    private readonly PictureTextures pictures;
    private readonly WorldImages images;
    private readonly InterfacePass widgets;
    private Camera? lastCamera;

    public WorldPainter(GL gl, FontLibrary fonts, SpriteLibrary sprites)
    {
        this.gl = gl;

        // The first picture is flat, and need not wait for the 3D shaders and textures.
        scene = new Lazy<SceneRenderer>(() => new SceneRenderer(gl, Counts));
        ShapeAtlas.Pixels.Start();
        GroundGrain.Pixels.Start();
        pictures = new PictureTextures(gl, scene);
        images = new WorldImages(gl, fonts, sprites);
        widgets = new InterfacePass(gl, fonts, sprites, (picture, width, height) => pictures.Get(picture, width, height).Handle);
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>Readies all drawing. It leaves scribbles in the target or the window, for the next picture to cover.</summary>
    public void Rehearse(RenderTarget? target = null)
    {
        const int Side = 32;
        widgets.GrowAtlas();
        Rehearsal.Fill(list);
        scene.Value.DrawWorld(list, new Lighting { ShadowStrength = 0 }, Side, Side);
        scene.Value.DrawWorld(list, new Lighting(), Side, Side);
        Bind(target, Side, Side);
        scene.Value.Present(list, images);
    }

    /// <summary>Paints at the size of the world's screen, into a target of that size or else into the window.</summary>
    public void Paint(World world, RenderTarget? target = null)
    {
        var screen = world.Services.Get<IScreen>();
        var (width, height, _) = screen.Resolution;
        Counts.Reset();
        var camera = world.Graphics.MainCamera;
        if (camera != lastCamera && scene.IsValueCreated)
            scene.Value.ForgetMeshes();
        lastCamera = camera;
        if (camera is not null)
        {
            world.Graphics.Collect(list, camera.View);
            scene.Value.DrawWorld(list, world.Graphics.Lighting, Scaled(width), Scaled(height));
        }

        Bind(target, width, height);
        if (camera is null)
            ClearToBlack();
        else
            scene.Value.Present(list, images);
        widgets.Draw(world, width, height);
        Counts.Add(triangles: 0, widgets.DrawCalls);

        if (scene.IsValueCreated)
            scene.Value.EndPicture();
        pictures.EndPicture();
        images.EndPicture();

        int Scaled(int pixels) => Math.Max(1, (int)(pixels * screen.RenderScale));
    }

    private void Bind(RenderTarget? target, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Handle ?? 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
