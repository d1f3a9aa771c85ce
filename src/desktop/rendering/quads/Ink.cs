namespace Wardkeep.Desktop.Rendering;

/// <summary>One point of a procedural shape.</summary>
/// <param name="Cover">How much of the point the shape covers.</param>
/// <param name="Shade">How bright the tint is there.</param>
/// <param name="White">How far the colour turns to white, as in the heart of a flame.</param>
internal readonly record struct Ink(float Cover, float Shade = 1, float White = 0);
