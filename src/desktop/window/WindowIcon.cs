using SDL;
using SkiaSharp;
using Wardkeep.Desktop.Interface;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>The picture by which the desktop shows the game in title bars and task lists, from a square sprite.</summary>
public sealed class WindowIcon(SvgSprite sprite)
{
    private const int Side = 128;

    private readonly Raster raster = sprite.Paint(Side, Side);

    /// <summary>A desktop that takes no icons from its windows goes without.</summary>
    public unsafe void PutOn(GlWindow window)
    {
        // SDL wants straight alpha, and the top row first.
        var pixels = new byte[raster.Bytes.Length];
        var layout = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, raster.Bytes);
        fixed (byte* first = pixels)
        {
            image.ReadPixels(layout.WithAlphaType(SKAlphaType.Unpremul), (nint)first);
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, layout.RowBytes);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
