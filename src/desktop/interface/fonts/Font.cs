using HarfBuzzSharp;
using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>One installed typeface: which characters it has, how it sets them, and their outlines.</summary>
public sealed class Font : IDisposable
{
    private const int UnitsPerEm = 1024;

    // Some book faces default to old-style figures, which jump about in a counter.
    private static readonly Feature[] Features = [Feature.Parse("lnum"), Feature.Parse("tnum")];

    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly HarfBuzzSharp.Buffer buffer = new();

    internal Font(SKTypeface typeface, bool thickened)
    {
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, Embolden = thickened };
        using var stream = typeface.OpenStream(out var faceIndex);
        var data = SKData.Create(stream);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, faceIndex);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public void Dispose()
    {
        buffer.Dispose();
        shaper.Dispose();
        outlines.Dispose();
    }

    /// <summary>Sets a text from a pen position, in ems, and returns where the pen ends.</summary>
    internal float Shape(ReadOnlySpan<char> text, float pen, List<PlacedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var found = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < found.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            glyphs.Add(new PlacedGlyph(this, (ushort)found[i].Codepoint, new Vector2(pen, 0) + offset));
            pen += (float)places[i].XAdvance / UnitsPerEm;
        }

        return pen;
    }

    /// <summary>A glyph's outline for an em of the given size, with y down and the origin on the baseline.</summary>
    internal SKPath Outline(ushort glyph, float size)
    {
        var path = outlines.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
        return path;
    }
}
