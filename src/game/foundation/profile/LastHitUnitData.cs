namespace Wardkeep.Game.Foundation;

/// <summary>The monster that felled the castle in the last defeat, and how often in a row its kind has done so before.</summary>
public record struct LastHitUnitData(UnitTypes UnitType, int UnitLevel, int IdInWave, int WaveIndex, int Mission, int LosesCount);
