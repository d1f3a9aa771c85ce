namespace Wardkeep.Engine.Animation;

/// <summary>One rigid part of a skeleton: its parent's number (-1 for none) and where it turns, in the model at rest.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);
