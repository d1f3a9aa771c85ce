namespace Wardkeep.Game.Foundation;

/// <summary>The kinds of skill that the catalogue can describe.</summary>
public enum SkillType
{
    DoubleDamage = 0,
    Stun = 1,
    Energy = 2,
}
