namespace Wardkeep.Engine.Text;

/// <summary>Estimates a serif font's widths from the kind of each character. Serves where there is no window.</summary>
public sealed class PlainTextMeasurer : ITextMeasurer
{
    private const float RegularShare = 0.94f;

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        float ems = 0;
        foreach (var character in text)
            ems += Ems(character);

        return ems * size * (bold ? 1 : RegularShare);
    }

    private static float Ems(char character) => character switch
    {
        ' ' or '\u00a0' => 0.22f,
        'i' or 'j' or 'l' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.29f,
        'f' or 'r' or 't' or 's' or 'I' or '(' or ')' or '-' or '/' => 0.4f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.86f,
        _ when LineBreaking.IsIdeographic(character) => 1,
        _ when char.IsUpper(character) => 0.69f,
        _ => 0.54f,
    };
}
