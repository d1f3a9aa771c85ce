namespace Wardkeep.Engine.Graphics;

/// <summary>A strip through a run of a draw list's ribbon points; it faces the camera.</summary>
public readonly record struct Ribbon(int FirstPoint, int PointCount, Material Material, float RepeatLength);
