namespace Wardkeep.Engine.Text;

/// <summary>Where a line may end: after a blank or a hyphen, and between Chinese characters, which have no blanks.</summary>
public static class LineBreaking
{
    private const string NeverStartsLine = "，。、；：！？）》」』】”’…·％,.;:!?)%";
    private const string NeverEndsLine = "（《「『【“‘(";

    public static bool IsIdeographic(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    /// <summary>Whether a new line may begin with the character at <paramref name="index"/>.</summary>
    public static bool CanBreakBefore(string text, int index)
    {
        char before = text[index - 1], next = text[index];
        if (next == ' ' || NeverStartsLine.Contains(next) || NeverEndsLine.Contains(before))
            return false;

        var joinsWords = before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(next);
        return before == ' ' || joinsWords || IsIdeographic(before) || IsIdeographic(next);
    }
}
