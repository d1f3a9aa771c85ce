using SkiaSharp;
using Wardkeep.Desktop.Gl;
using Wardkeep.Desktop.Interface;
using Wardkeep.Desktop.Rendering;
using Wardkeep.Desktop.Window;

namespace Wardkeep.DevTools.Shots;

/// <summary>Draws worlds exactly as the window does, but into memory.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenHidden();
    private readonly SpriteLibrary sprites = new(DataFolder.PathOf("sprites"));
    private readonly WorldPainter painter;
    private RenderTarget? target;

    public Darkroom() => painter = new WorldPainter(window.Gl, Fonts, sprites);

    public FontLibrary Fonts { get; } = new();
    public DrawCounts Counts => painter.Counts;

    /// <summary>Does what the game does after its first picture, and waits until all is ready.</summary>
    public void Preload()
    {
        Task[] loading = [Content.Preloading.Start(), sprites.Preload()];
        painter.Rehearse(target);
        Task.WaitAll(loading);
    }

    /// <summary>Draws one picture at the size of the world's screen, and returns when it is finished.</summary>
    public void Draw(World world)
    {
        var (width, height, _) = world.Services.Get<IScreen>().Resolution;
        if (target?.HasSize(width, height) != true)
        {
            target?.Dispose();
            target = RenderTarget.Textured(window.Gl, width, height);
        }

        painter.Paint(world, target);
        window.Gl.Finish();
    }

    /// <summary>Asks the driver itself, which hands out names from 1 upwards.</summary>
    public int CountBuffersAndTextures()
    {
        const int HighestName = 100_000;
        var names = Enumerable.Range(1, HighestName).Select(name => (uint)name).ToList();
        return names.Count(window.Gl.IsBuffer) + names.Count(window.Gl.IsTexture);
    }

    public SKImage Photograph(World world)
    {
        Draw(world);
        return ImageOf(new Raster(target!.Width, target.Height, target.ReadPixels()));
    }

    public static SKImage ImageOf(Raster raster)
    {
        var rows = raster.Bytes.Chunk(raster.Width * 4).Reverse().SelectMany(row => row).ToArray();
        return SKImage.FromPixelCopy(new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul), rows);
    }

    public void Dispose()
    {
        sprites.Dispose();
        Fonts.Dispose();
        window.Dispose();
    }
}
