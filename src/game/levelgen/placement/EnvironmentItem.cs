namespace Wardkeep.Game.LevelGen;

/// <summary>A kind of small scenery, with its Euler rotation in degrees and the height added to its place.</summary>
public sealed record EnvironmentItem(Template Prefab, Vector3 Scale, Vector3 Rotation = default, float HeightPosition = 0);
