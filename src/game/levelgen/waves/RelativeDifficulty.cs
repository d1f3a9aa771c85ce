namespace Wardkeep.Game.LevelGen;

/// <summary>How much of its health a level means to cost the castle.</summary>
public enum RelativeDifficulty
{
    Easy,
    Normal,
    Hard,
}
