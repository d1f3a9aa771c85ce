namespace Wardkeep.Engine.Widgets;

/// <summary>A piece of one line in one colour.</summary>
/// <param name="Text">Its characters.</param>
/// <param name="Bounds">From its baseline to the top of its capitals, measured from the top left corner of the whole text.</param>
/// <param name="Color">Its marked colour, or none for the label's own.</param>
internal readonly record struct TextRun(string Text, Rect Bounds, Color? Color);
