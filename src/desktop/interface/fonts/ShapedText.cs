namespace Wardkeep.Desktop.Interface;

/// <summary>A line of text turned into glyphs. It is measured in ems, and so serves at every size.</summary>
public sealed record ShapedText(PlacedGlyph[] Glyphs, float Width);
