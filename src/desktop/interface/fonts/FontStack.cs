/*
 * Turns text into glyphs placed in ems, choosing a font for each character. Shape answers from
 * remembered texts, or has ShapeAnew cut the text into runs of one font and pass the pen from run
 * to run. FontOf remembers the choice for each character and leaves new ones to FindFont, which
 * opens fallback fonts on demand. Opened fonts stay in one list until Dispose, and the
 * constructor's is the first.
 */
using System.Text;
using SkiaSharp;
using Wardkeep.Desktop.Window;

namespace Wardkeep.Desktop.Interface;

/// <summary>The fonts of one weight. Each character is set in the most preferred installed font that has it.</summary>
internal sealed class FontStack : IDisposable
{
    private const int MostRememberedTexts = 8192;
    private const int BoldWeight = (int)SKFontStyleWeight.Bold;

    private static readonly string[] Families = ["Vollkorn", "Palatino Linotype", "Palatino", "Cambria", "Noto Serif", "DejaVu Serif"];
    private static readonly string[] FallbackFamilies = ["WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"];
    private static readonly string[] FallbackLanguages = ["zh-Hans"];

    private readonly SKFontStyle style;
    private readonly List<Font> fonts = [];
    /// <summary>
    /// A null value records that no font was found, so the search is not repeated.
    /// </summary>
    private readonly Dictionary<int, Font?> fontOfCharacter = [];
    private readonly Dictionary<string, ShapedText> shaped = [];

    public FontStack(SKFontStyleWeight weight)
    {
        // The style must be set before Installed runs, which matches families with it.
        style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = Installed(Families).FirstOrDefault() ?? SKFontManager.Default.MatchCharacter('a')
            ?? throw new DisplayException($"Wardkeep found no font to write with. Install one, best {Families[0]}.");
        Open(typeface);
    }

    public bool Has(Rune character) => FontOf(character.Value) is not null;

    public ShapedText Shape(ReadOnlySpan<char> text)
    {
        var bySpan = shaped.GetAlternateLookup<ReadOnlySpan<char>>();
        if (bySpan.TryGetValue(text, out var line))
            return line;

        // Drops the whole memory at the limit, so it never holds more than 8192 texts.
        if (shaped.Count >= MostRememberedTexts)
            shaped.Clear();

        return bySpan[text] = ShapeAnew(text);
    }

    public void Dispose()
    {
        fonts.ForEach(font => font.Dispose());
        style.Dispose();
    }

    private ShapedText ShapeAnew(ReadOnlySpan<char> text)
    {
        var glyphs = new List<PlacedGlyph>(text.Length);
        var runFont = fonts[0];
        // The run not yet shaped is text[start..end], counted in UTF-16 units. If only the second
        // letter of "abc" needs another font, the runs are [0..1], [1..2] and, after the loop,
        // [2..].
        var (start, end, pen) = (0, 0, 0f);
        foreach (var character in text.EnumerateRunes())
        {
            var font = FontOf(character.Value) ?? fonts[0];
            if (font != runFont)
            {
                pen = runFont.Shape(text[start..end], pen, glyphs);
                (runFont, start) = (font, end);
            }

            // Moves on only after the font check, so that a closing run stops before this
            // character. A surrogate pair counts as 2.
            end += character.Utf16SequenceLength;
        }

        pen = runFont.Shape(text[start..], pen, glyphs);
        return new ShapedText([.. glyphs], pen);
    }

    private Font? FontOf(int codePoint)
    {
        if (!fontOfCharacter.TryGetValue(codePoint, out var font))
            fontOfCharacter[codePoint] = font = FindFont(codePoint);

        return font;
    }

    private Font? FindFont(int codePoint)
    {
        // Fonts already open are asked first, in order of opening, which favours the main font and
        // opens no font twice for characters it has.
        if (fonts.Find(font => font.Has(codePoint)) is { } open)
            return open;

        var typeface = Installed(FallbackFamilies).FirstOrDefault(candidate => Covers(candidate, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, style, FallbackLanguages, codePoint);
        return typeface is null ? null : Open(typeface);
    }

    private static bool Covers(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>The system answers an unknown family with a substitute, so the name that comes back is checked.</summary>
    private IEnumerable<SKTypeface> Installed(string[] families) =>
        from family in families
        let typeface = SKFontManager.Default.MatchFamily(family, style)
        where typeface is not null && typeface.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)
        select typeface;

    private Font Open(SKTypeface typeface)
    {
        // Thickens only where bold was asked for and the typeface found is not bold itself.
        fonts.Add(new Font(typeface, thickened: style.Weight >= BoldWeight && !typeface.IsBold));
        return fonts[^1];
    }
}
