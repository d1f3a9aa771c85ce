using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>Paints whole lines for the 3D scene, where a text is one picture that is faded, moved and scaled.</summary>
public static class TextPainter
{
    /// <summary>The height of a painted line, in ems. Capitals stand in the middle of it.</summary>
    public const float LineHeight = 1.5f;

    private const float Baseline = 1.08f;
    private const float OutlineShare = 0.12f, ThickeningShare = 0.02f;

    /// <summary>Letters darker than this, as pure red is, would drown in a dark outline.</summary>
    private const float DarkLetters = 0.4f;

    private static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);
    private static readonly SKColor DarkOutline = new(0x14, 0x14, 0x1e), PaleOutline = new(0xff, 0xf8, 0xe8);

    /// <summary>Bold letters in an outline that sets them off, for an em of so many pixels.</summary>
    public static Raster PaintOutlined(this FontLibrary fonts, string text, float size, Color color)
    {
        var outline = Vector3.Dot(color.ToVector3(), Brightness) < DarkLetters ? PaleOutline : DarkOutline;
        var line = fonts.Shape(text, bold: true);
        var swell = size * OutlineShare;
        var margin = swell + 2;
        return Raster.Paint((int)MathF.Ceiling(line.Width * size + 2 * margin), (int)MathF.Ceiling(LineHeight * size), canvas =>
        {
            canvas.Translate(margin, Baseline * size);
            Draw(canvas, line, size, outline, swell);
            Draw(canvas, line, size, (SKColor)new SKColorF(color.R, color.G, color.B), size * ThickeningShare);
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
