namespace Wardkeep.Game.Battle;

/// <summary>The commands and the settable values of an entity's attack.</summary>
public interface IAttacker
{
    event Action<int>? CritEvent;

    Base MyBase { get; set; }
    int Side { set; }
    float Damage { get; set; }
    float BaseDamage { get; set; }
    float CritChance { get; set; }
    bool NextAttackIsCrit { get; }
    float CritMultiplier { get; set; }

    /// <summary>Attacks per 100 seconds.</summary>
    float AttackSpeed { get; set; }
    float BaseAttackSpeed { get; set; }
    float AOERange { get; set; }
    bool ContinuousAttack { get; set; }

    void Die_Uninit();

    void OnSpawnEnd();

    void Reload(float lastAttackOffset);

    /// <summary>Deals the damage; the visual calls it at the moment of the hit.</summary>
    void Attack(ITarget? target, Vector3? point);
}
