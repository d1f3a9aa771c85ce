namespace Wardkeep.Game.Battle;

/// <summary>The kind and grade of the bonus that a build place gives.</summary>
public enum CurrentDropAreaBonus
{
    None = 0,
    Damage1 = 1,
    Damage2 = 2,
    Damage3 = 3,
    Range1 = 4,
    Range2 = 5,
    Range3 = 6,
}
