namespace Wardkeep.Game.Battle;

/// <summary>What a monster's brain is busy with.</summary>
public enum AIState
{
    Walk = 0,
    Attack = 1,
}
