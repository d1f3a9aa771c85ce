namespace Wardkeep.Game.Battle;

/// <summary>The states that an entity can report for its brain.</summary>
public enum AIStatesEnum
{
    Idle = 0,
    Move = 1,
    Attack = 2,
    TurnedOffState = 3,
}
