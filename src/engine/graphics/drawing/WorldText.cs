namespace Wardkeep.Engine.Graphics;

/// <summary>A line of outlined text that faces the camera, over the scene.</summary>
/// <param name="Text">What it says.</param>
/// <param name="Position">Where its pivot is.</param>
/// <param name="Height">The size of its letters in world units.</param>
/// <param name="Color">The colour inside the outline.</param>
/// <param name="Pivot">The share of its width that lies left of the position.</param>
public readonly record struct WorldText(string Text, Vector3 Position, float Height, Color Color, float Pivot);
