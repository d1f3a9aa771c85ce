using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>Paints whole lines for the 3D scene, where a text is one picture that is tinted, moved and scaled.</summary>
public static class TextPainter
{
    /// <summary>The height of a painted line, in ems. Capitals stand in the middle of it.</summary>
    public const float LineHeight = 1.5f;

    private const float Baseline = 1.08f;
    private const float OutlineShare = 0.1f;

    private static readonly SKColor OutlineColor = new(0x14, 0x14, 0x1e);

    /// <summary>White bold letters in a dark outline, for an em of so many pixels.</summary>
    public static Raster PaintOutlined(this FontLibrary fonts, string text, float size)
    {
        var line = fonts.Shape(text, bold: true);
        float swell = size * OutlineShare;
        float margin = swell + 2;
        return Raster.Paint((int)MathF.Ceiling(line.Width * size + 2 * margin), (int)MathF.Ceiling(LineHeight * size), canvas =>
        {
            canvas.Translate(margin, Baseline * size);
            Draw(canvas, line, size, OutlineColor, swell);
            Draw(canvas, line, size, SKColors.White, swell: 0);
        });
    }

    private static void Draw(SKCanvas canvas, ShapedText line, float size, SKColor color, float swell)
    {
        foreach (var glyph in line.Glyphs)
        {
            using var path = glyph.Font.Outline(glyph.Id, size);
            path.Transform(SKMatrix.CreateTranslation(glyph.Position.X * size, -glyph.Position.Y * size));
            GlyphLook.Draw(canvas, path, color, swell);
        }
    }
}
