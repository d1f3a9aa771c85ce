namespace Wardkeep.Game.Battle;

/// <summary>The part of an entity that takes damage.</summary>
public interface ITarget
{
    event Action<float>? TakeDamageEvent;
    event Action<ITarget>? DieStartEvent;
    event Action<ITarget>? StateChangedEvent;
    event Action? EvadeEvent;

    bool CanFly { get; set; }
    bool EnabledToAttack { get; set; }
    float HP { get; set; }
    float MaxHP { get; set; }
    float EvasionChance { get; set; }
    int Side { get; }
    Vector3 LocalPosition { get; }
    Vector3? GlobalPosition { get; }
    Base? LastAttacker { get; }
    Transform? AttackPoint { get; set; }

    void SetSide(int side);

    /// <summary>Returns whether the hit landed.</summary>
    bool TakeDamage(float damage, Base? attacker);

    /// <summary>Takes one of the many small slices of a burn, a poison or a steady beam.</summary>
    void TakeSlice(float damage, Base? attacker);

    void ForceKill();

    /// <summary>Shuts the part down as the death starts.</summary>
    void Die_Uninit();
}
