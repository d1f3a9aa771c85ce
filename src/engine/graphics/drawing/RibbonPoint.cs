namespace Wardkeep.Engine.Graphics;

/// <summary>A place along a line or a trail, with the width and colour there.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
