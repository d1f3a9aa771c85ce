using System.Globalization;
using System.Text;

namespace Wardkeep.Engine.Widgets;

/// <summary>A text split into its characters and their colours: "[00FF00]" begins a colour and "[-]" ends it.</summary>
/// <param name="Plain">The text without its marks.</param>
/// <param name="Colors">For each character its marked colour, or none for the label's own.</param>
internal sealed record MarkedText(string Plain, IReadOnlyList<Color?> Colors)
{
    private const string EndMark = "[-]";
    private const int ColorMarkLength = 8;

    public static MarkedText Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var colors = new List<Color?>(text.Length);
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(EndMark))
            {
                open.TryPop(out _);
                rest = rest[EndMark.Length..];
            }
            else if (LeadingColor(rest) is { } color)
            {
                open.Push(color);
                rest = rest[ColorMarkLength..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
                rest = rest[1..];
            }
        }

        return new MarkedText(plain.ToString(), colors);
    }

    private static Color? LeadingColor(ReadOnlySpan<char> text)
    {
        if (text.Length < ColorMarkLength || text[0] != '[' || text[ColorMarkLength - 1] != ']')
            return null;

        return int.TryParse(text[1..(ColorMarkLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : null;
    }
}
