namespace Wardkeep.Game.Battle;

/// <summary>How a tower chooses among the monsters in range.</summary>
public enum TargetingStyle
{
    Closest = 0,
    Weakest = 1,
    Strongest = 2,
}
