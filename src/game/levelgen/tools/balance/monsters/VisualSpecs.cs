namespace Wardkeep.Game.LevelGen;

/// <summary>The size and colour that tell one kind from another in the simulator.</summary>
public readonly record struct VisualSpecs(UnitTypes Type, Vector3 Scale, Color Color);
