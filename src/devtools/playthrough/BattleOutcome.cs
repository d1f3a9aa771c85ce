namespace Wardkeep.DevTools.Playthrough;

/// <summary>The ways in which a scripted battle ends.</summary>
public enum BattleOutcome
{
    Won,
    CastleFell,
    Overrun,
    NeverEnded,
}
