namespace Wardkeep.Game.Battle;

/// <summary>Which monsters a tower may target.</summary>
public enum AttackType
{
    ALL = 0,
    GROUND = 1,
    AIR = 2,
}
