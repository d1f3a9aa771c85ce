namespace Wardkeep.Engine.Input;

/// <summary>A finger, or the held left mouse button, on the 3D world. Pixels count from the bottom left corner.</summary>
public readonly record struct Touch(Vector2 Position, TouchStage Phase);
