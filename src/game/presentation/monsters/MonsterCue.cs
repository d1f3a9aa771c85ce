namespace Wardkeep.Game.Presentation;

/// <summary>What a monster's clips tell its components, each named after the method that answers it.</summary>
public enum MonsterCue
{
    OnAttackConnected,
    OnDieEnd,
    OnCastFinished,
    OnEggsLayed,
    OnRespawn,
    OnRest,
    ShowRoar,
    Footstep,
}
