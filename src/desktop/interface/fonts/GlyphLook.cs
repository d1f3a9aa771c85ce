using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>One way to draw a glyph, which is all that its picture depends on. Lengths are in pixels.</summary>
/// <param name="Font">Whose glyph it is.</param>
/// <param name="Id">The glyph.</param>
/// <param name="Size">The em.</param>
/// <param name="Swell">How far the shape is grown on every side, to serve as an outline.</param>
/// <param name="Shift">The part of a pixel by which it stands to the right, which keeps small text evenly spaced.</param>
internal readonly record struct GlyphLook(Font Font, ushort Id, float Size, float Swell, float Shift)
{
    /// <summary>Paints the glyph in white, and tells where the picture's bottom left corner lies from the pen.</summary>
    public Raster Paint(out Vector2 corner)
    {
        using var path = Font.Outline(Id, Size);
        path.Transform(SKMatrix.CreateTranslation(Shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, Swell + 1, Swell + 1), outwards: true);
        corner = new Vector2(box.Left, -box.Bottom);

        var swell = Swell;
        return Raster.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Draw(canvas, path, SKColors.White, swell);
        });
    }

    public static void Draw(SKCanvas canvas, SKPath path, SKColor color, float swell)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = swell * 2 };
        canvas.DrawPath(path, paint);
        if (swell <= 0)
            return;

        paint.IsStroke = true;
        canvas.DrawPath(path, paint);
    }
}
