namespace Wardkeep.Game.Foundation;

/// <summary>The values with which the castle enters a battle; the tower type is that of its mounted towers.</summary>
public record struct CastleData(int Hp, float Reflect, int TimeCalm, float Regeneration, TowerType TowerType);
