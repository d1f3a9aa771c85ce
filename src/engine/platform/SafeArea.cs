namespace Wardkeep.Engine.Platform;

/// <summary>How many pixels at each edge of the screen a notch or a rounded corner may hide.</summary>
public readonly record struct SafeArea(int Left, int Right, int Bottom, int Top);
