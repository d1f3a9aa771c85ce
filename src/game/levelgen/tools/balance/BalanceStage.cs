namespace Wardkeep.Game.LevelGen;

/// <summary>The simulator's passes over a level, in their order.</summary>
public enum BalanceStage
{
    DropZoneMapping,
    SeparateWaves,
    SavedWaves,
    Final,
}
