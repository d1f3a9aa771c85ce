namespace Wardkeep.Game.Battle;

/// <summary>The part of an entity that holds its hit points and decides whether a hit lands.</summary>
public class Target : Component, ITarget
{
    private bool enabledToAttack;

    public event Action? EvadeEvent;
    public event Action<float>? TakeDamageEvent;
    public event Action<ITarget>? DieStartEvent;
    public event Action<ITarget>? StateChangedEvent;

    /// <summary>What range sensors and splashes see; off while the entity is dead.</summary>
    public Collider? TargetCollider { get; set; }

    public Transform? AttackPoint { get; set; }
    public float MaxHP { get; set; }
    public virtual float EvasionChance { get; set; }
    public int Side { get; private set; }
    public Base? LastAttacker { get; private set; }

    /// <summary>Whether the damage or evasion being announced is that of a slice rather than of a shot.</summary>
    public bool IsTakingSlice { get; private set; }

    public Vector3 LocalPosition => Transform.LocalPosition;
    public Vector3? GlobalPosition => IsDestroyed ? null : Transform.Position;

    /// <summary>Falling from above zero to zero or less starts the death, so that happens once in a life.</summary>
    public float HP
    {
        get => StoredHp;
        set
        {
            var old = StoredHp;
            var dies = value <= 0 && old > 0;
            if (value > 0 != old > 0)
                TargetCollider?.Enabled = value > 0;

            StoredHp = value;
            if (dies)
                EnabledToAttack = false;

            TakeDamageEvent?.Invoke(old - value);
            if (dies)
                DieStartEvent?.Invoke(this);
        }
    }

    public bool CanFly
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            AnnounceState();
        }
    }

    public virtual bool EnabledToAttack
    {
        get => enabledToAttack;
        set
        {
            if (enabledToAttack == value)
                return;

            enabledToAttack = value;
            AnnounceState();
        }
    }

    /// <summary>The hit points without any of the events.</summary>
    protected float StoredHp { get; set; }

    public void SetSide(int side) => Side = side;

    public virtual bool TakeDamage(float damage, Base? attacker)
    {
        if (!EnabledToAttack)
            return false;

        if (EvasionChance > 0 && Chance.Value < EvasionChance)
        {
            InvokeEvasionEvent();
            return false;
        }

        LastAttacker = attacker;
        HP -= damage;
        return true;
    }

    public void TakeSlice(float damage, Base? attacker)
    {
        IsTakingSlice = true;
        TakeDamage(damage, attacker);
        IsTakingSlice = false;
    }

    public void ForceKill() => HP = -1;

    public void Die_Uninit()
    {
        StoredHp = -1;
        EnabledToAttack = false;
    }

    public void InvokeEvasionEvent() => EvadeEvent?.Invoke();

    private void AnnounceState()
    {
        StateChangedEvent?.Invoke(this);
        Messenger<ITarget>.Broadcast(GameEvents.TargetStateChanged, this, MessengerMode.DONT_REQUIRE_LISTENER);
    }
}
