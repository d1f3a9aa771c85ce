using System.Text;
using SkiaSharp;

namespace Wardkeep.Desktop.Interface;

/// <summary>Sets and measures text in the system's fonts.</summary>
public sealed class FontLibrary : ITextMeasurer, IDisposable
{
    private readonly FontStack regularFonts = new(SKFontStyleWeight.Medium);
    private readonly FontStack boldFonts = new(SKFontStyleWeight.Bold);

    /// <summary>Whether any installed font can draw the character.</summary>
    public bool HasGlyph(Rune character) => boldFonts.Has(character);

    public ShapedText Shape(ReadOnlySpan<char> text, bool bold) => (bold ? boldFonts : regularFonts).Shape(text);

    public float Width(ReadOnlySpan<char> text, float size, bool bold) => Shape(text, bold).Width * size;

    public void Dispose()
    {
        regularFonts.Dispose();
        boldFonts.Dispose();
    }
}
