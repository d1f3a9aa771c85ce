namespace Wardkeep.Game.Battle;

/// <summary>A monster with a spell.</summary>
public interface ICaster
{
    /// <summary>Called by the visual when the casting clip ends.</summary>
    void CastSpell();
}
