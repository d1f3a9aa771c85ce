/*
 * Lets a reader follow an attack without changing it: the properties here have no setters, while
 * IAttacker offers setters for damage, crits, speed and range.
 */
namespace Wardkeep.Game.Battle;

/// <summary>The readable state of an entity's attack.</summary>
public interface IAttackerInfo
{
    /// <summary>
    /// Passes the attacker's own info, so one handler can serve several attackers.
    /// </summary>
    event Action<IAttackerInfo>? ReadyToFire;

    int Side { get; }
    bool IsReadyToFire { get; }

    /// <summary>Seconds between attacks.</summary>
    float AttackDelay { get; }
    float Damage { get; }
    float BaseDamage { get; }
    float CritChance { get; }
    float CritMultiplier { get; }
    float DPS { get; }
    float AttackSpeed { get; }
    float AOERange { get; }
    float BaseAttackSpeed { get; }
    bool ContinuousAttack { get; }
}
