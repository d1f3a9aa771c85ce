using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>Pixels ready for the graphics card: red, green, blue and premultiplied alpha, row by row from the bottom.</summary>
public sealed record Raster(int Width, int Height, byte[] Bytes)
{
    /// <summary>Paints on a clear canvas whose origin is its top left corner.</summary>
    internal static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(1, -1, 0, height / 2f);
            paint(canvas);
        }

        return new Raster(width, height, bitmap.Bytes);
    }
}
