namespace Wardkeep.Game.LevelGen;

/// <summary>The corner of the screen in which the castle appears when a battle opens.</summary>
public enum CastlePositionOnScreen
{
    TopLeft,
    TopRight,
    BotLeft,
    BotRight,
}
