namespace Wardkeep.Engine.Text;

/// <summary>Tells how wide a piece of text is drawn, so that labels can be laid out without knowing about fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of one line of plain text, in the unit of <paramref name="size"/> (the em height).</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);
}
