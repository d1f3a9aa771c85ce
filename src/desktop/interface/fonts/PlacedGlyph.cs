namespace Wardkeep.Desktop.Interface;

/// <summary>A glyph of a font and its place in a line, in ems from the start of the baseline.</summary>
public readonly record struct PlacedGlyph(Font Font, ushort Id, Vector2 Position);
