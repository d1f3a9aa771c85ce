namespace Wardkeep.Game.LevelGen;

/// <summary>A kind of wall, with the world height at which it stands.</summary>
public sealed record PrefabItem(Template Prefab, Vector3 Scale, float HeightPosition = 0);
