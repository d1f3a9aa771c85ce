namespace Wardkeep.Game.LevelGen;

/// <summary>A kind of tree, with its scale before the random factor.</summary>
public sealed record TreeItem(Template Prefab, Vector3 Scale);
