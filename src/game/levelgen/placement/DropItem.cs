namespace Wardkeep.Game.LevelGen;

/// <summary>A kind of build place that a generator may use, of level 1 to 3.</summary>
public sealed record DropItem(Template Prefab, Vector3 Scale, int Level);
