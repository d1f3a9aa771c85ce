namespace Wardkeep.Game.Battle;

/// <summary>
/// The hub of a monster, a tower or the castle. It forwards commands to the parts beside it, passes their events on,
/// and runs the spawn and death sequences. The entity's visual decides when each of those ends.
/// </summary>
public class Base : Component, IBaseControl, IBaseInfo
{
    public event Action<IAttacker, ITarget>? AttackEvent;
    public event Action<IAttacker, ITarget[]>? SplitAttackEvent;
    public event Action? SpawnStartEvent;
    public event Action<IBaseControl>? SpawnEndEvent;

    // Nothing raises these two, so there is no reason to keep their listeners.
    public event Action<IBaseControl>? UnitSpawnedEvent { add { } remove { } }
    public event Action<AIStatesEnum, AIStatesEnum>? AiStateChanged { add { } remove { } }

    public event Action<ITarget>? DieStartEvent
    {
        add => MyTarget?.DieStartEvent += value;
        remove => MyTarget?.DieStartEvent -= value;
    }

    public event Action<float>? TakeDamageEvent
    {
        add => MyTarget?.TakeDamageEvent += value;
        remove => MyTarget?.TakeDamageEvent -= value;
    }

    public event Action? EvadeEvent
    {
        add => MyTarget?.EvadeEvent += value;
        remove => MyTarget?.EvadeEvent -= value;
    }

    public event Action<int>? CritEvent
    {
        add => MyAttacker?.CritEvent += value;
        remove => MyAttacker?.CritEvent -= value;
    }

    public event Action<bool>? MoveStateChanged
    {
        add => MyMovement?.MoveStateChanged += value;
        remove => MyMovement?.MoveStateChanged -= value;
    }

    // A template sets the side before the hub has an owner.
    public ITarget? MyTarget => field ??= Owner?.Get<ITarget>();
    public IMovement? MyMovement { get; private set; }
    public IAI? MyAI { get; private set; }
    public IAttacker? MyAttacker { get; private set; }
    public IAttackerInfo? MyAttackerInfo { get; private set; }

    public int Level { get; set; }
    public float HP => MyTarget?.HP ?? float.PositiveInfinity;
    public float MaxHP => MyTarget?.MaxHP ?? 0;
    public bool IsMoving => MyMovement is { IsMoving: true };
    public float DPS => MyAttackerInfo?.DPS ?? 0;
    public virtual float RangeOfView { get; set; }

    public virtual bool CanFly
    {
        get => MyTarget is { CanFly: true };
        set => MyTarget?.CanFly = value;
    }

    public int Side
    {
        get;
        set
        {
            field = value;
            MyAI?.Side = value;
            MyTarget?.SetSide(value);
            MyAttacker?.Side = value;
        }
    }

    bool IBaseControl.Enabled
    {
        set
        {
            MyAI?.Enabled = value;
            Owner.Active = value;
        }
    }

    /// <summary>Starts an attack. The reload begins now, although the damage lands only when the visual says so.</summary>
    public virtual void Attack(ITarget target)
    {
        MyAttacker!.Reload(0);
        AttackEvent?.Invoke(MyAttacker, target);
    }

    public void SplitAttack(ITarget[] targets)
    {
        MyAttacker!.Reload(0);
        SplitAttackEvent?.Invoke(MyAttacker, targets);
    }

    public virtual void FollowPath() => MyMovement?.FollowPath();

    public virtual void StopMovement() => MyMovement?.Pause();

    public virtual void ForceKill() => MyTarget?.ForceKill();

    public void SetAttackPoint(Transform attackPoint) => MyTarget?.AttackPoint = attackPoint;

    public T? GetEffect<T>() where T : class => Owner.Get<T>();

    public virtual void SpawnItselfStart(int side)
    {
        Side = side;
        MyTarget?.EnabledToAttack = false;
        Announce(GameEvents.ObjectSpawnStart);
        SpawnStartEvent?.Invoke();
    }

    public virtual void SpawnEnd()
    {
        MyTarget?.EnabledToAttack = true;
        MyAttacker?.OnSpawnEnd();
        MyAI?.OnSpawnEnd();
        MyMovement?.SpawnEnd();
        Announce(GameEvents.ObjectSpawnEnd);
        SpawnEndEvent?.Invoke(this);
    }

    public virtual void DieEnd()
    {
        Announce(GameEvents.ObjectDieEnd);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        MyMovement = Owner.Get<IMovement>();
        MyMovement?.RegisterComponents();
        MyAttacker = Owner.Get<IAttacker>();
        MyAttackerInfo = Owner.Get<IAttackerInfo>();
        MyAI = Owner.Get<IAI>();
        MyAttacker?.MyBase = this;
        SubscribeToEvents();
    }

    protected override void OnTearDown() => UnSubscribeToEvents();

    protected virtual void SubscribeToEvents()
    {
        Messenger<GameResult>.AddListener(GameEvents.GameResult, OnGameResult);
        DieStartEvent += DieStart;
        TakeDamageEvent += OnTakeDamage;
    }

    protected virtual void UnSubscribeToEvents()
    {
        Messenger<GameResult>.RemoveListener(GameEvents.GameResult, OnGameResult);
        DieStartEvent -= DieStart;
        TakeDamageEvent -= OnTakeDamage;
    }

    /// <summary>Hears every change of the hit points, as the amount lost, before any death that it brings.</summary>
    protected virtual void OnTakeDamage(float damage) { }

    /// <summary>The bus hears of the death first, so that its listeners still see the entity's last state.</summary>
    protected virtual void DieStart(ITarget? target)
    {
        Announce(GameEvents.ObjectDieStart);
        Die_Uninit();
    }

    protected virtual void Die_Uninit()
    {
        StopRoutines();
        MyAI?.Die_Uninit();
        MyAttacker?.Die_Uninit();
        MyMovement?.Die_Uninit();
        MyTarget?.Die_Uninit();
    }

    /// <summary>Tells the bus of a step in this entity's life.</summary>
    protected void Announce(string eventName) => Messenger<IBaseInfo>.Broadcast(eventName, this, MessengerMode.DONT_REQUIRE_LISTENER);

    private void OnGameResult(GameResult result)
    {
        Messenger<GameResult>.RemoveListener(GameEvents.GameResult, OnGameResult);
        MyMovement?.Pause();
        MyAI?.Enabled = false;
    }
}
