namespace Wardkeep.Game.Battle;

/// <summary>How a battle ended.</summary>
public enum GameResult
{
    WIN = 0,
    LOSE = 1,
}
