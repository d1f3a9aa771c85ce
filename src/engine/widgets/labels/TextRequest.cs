namespace Wardkeep.Engine.Widgets;

/// <summary>All that the layout of a text depends on; while it stays equal, the layout is reused.</summary>
internal readonly record struct TextRequest(
    ITextMeasurer Measurer, string Text, Vector2 Room, float FontSize, float LineSpacing, bool Bold, bool Wraps, TextAlign Align);
