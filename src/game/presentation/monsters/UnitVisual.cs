namespace Wardkeep.Game.Presentation;

/// <summary>
/// A monster's animation, hit flash, health bar and sounds. Its blow lands at the attack clip's hit event, and its death
/// ends with the death clip, after which the corpse sinks and the monster returns to its pool.
/// </summary>
public partial class UnitVisual : Visual, IClipListener<MonsterCue>
{
    public const int MeleeHitEffect = 0;

    protected const string isMovingKey = "IsMoving";
    protected const string moveSpeedKey = "MoveSpeed";
    protected const string dyingKey = "Die";
    protected const string attackKey = "Attack";
    protected const string attackTypeKey = "AttackType";
    protected const string takeDamageKey = "TakeDamage";

    private const int AttackVariants = 3;
    private const string attackPaceKey = "AttackPace";

    /// <summary>A monster that strikes oftener than this plays its clip faster, so that each blow lands before the next begins.</summary>
    private const float UnhurriedAttackSeconds = 0.6f;

    private const float GraveHeight = -3;
    private const float RangedShotSpeed = 20;
    private const float FacingTolerance = 1;

    private bool isDespawning;

    public Animator? animator { get; set; }
    public MeshRenderer? Renderer { get; set; }
    public BarRenderer? hpBarRenderer { get; set; }

    /// <summary>Where a blow lands.</summary>
    public Transform hitPoint { get => field ?? attackPoint; set; }

    /// <summary>Seconds that the corpse takes to sink.</summary>
    public float CorpseTimeout { get; set; }

    /// <summary>From the speed of movement to the speed of the walk clip.</summary>
    public float AnimationMoveSpeed { get; set; } = 1;

    /// <summary>Its size beside that of an ordinary monster.</summary>
    public float Bulk { get; set; } = 1;

    public string attackSound { get; set; } = "";
    public string deathSound { get; set; } = "";

    /// <summary>Only the heavy ones are heard to walk.</summary>
    public string FootstepSound { get; set; } = "";

    /// <summary>The effect that marks the moment of death, if any.</summary>
    public UnitKey? DeathEffect { get; set; }

    protected Material normalMaterial { get; set; } = Material.Plain;
    protected ITarget? target { get; private set; }
    protected IAttacker? attacker { get; private set; }

    protected UnitBase Unit => (UnitBase)myBase!;

    public void SetMovementSpeed() => animator?.SetNumber(moveSpeedKey, (Entity?.MyMovement?.MoveSpeed ?? 0) * AnimationMoveSpeed);

    public virtual void SetNormalMaterial(UnitTypes unitType, int level)
    {
        normalMaterial = ScriptableObjectDatabase.Link.GetUnitsMaterial(unitType, level) ?? normalMaterial;
        Renderer?.Material = normalMaterial;
    }

    public virtual void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.OnAttackConnected && target is not null)
            OnAttackConnected();
        else if (cue == MonsterCue.OnDieEnd)
            OnDieEnd();
        else if (cue == MonsterCue.Footstep)
            PlaySound(FootstepSound);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Messenger.AddListener(GameEvents.ConfigUpdate, OnConfigUpdate);
        Entity?.MoveStateChanged += OnMoveStateChanged;
        Entity?.MyTarget?.StateChangedEvent += OnTargetStateChangedEvent;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Messenger.RemoveListener(GameEvents.ConfigUpdate, OnConfigUpdate);
        Entity?.MoveStateChanged -= OnMoveStateChanged;
        Entity?.MyTarget?.StateChangedEvent -= OnTargetStateChangedEvent;
    }

    protected override void OnFrame()
    {
        AdvanceFlash();
        if (hpBarRenderer is { IsRunning: true })
            TouchCamera.AllignToCamera(hpBarRenderer.Transform);
    }

    protected override void OnDeactivated()
    {
        EndFlash();
        (isDespawning, target, attacker) = (false, null, null);
    }

    protected override void OnSpawnStartEvent()
    {
        base.OnSpawnStartEvent();
        animator?.SetFlag(isMovingKey, true);
        SetMovementSpeed();
        SetNormalMaterial(Unit.UnitType, Unit.Level);
        OnConfigUpdate();
    }

    protected override void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        if (target?.GlobalPosition is not { } position)
            return;

        var facing = Rotation.Facing((position - Transform.Position).WithY(0));
        if (Rotation.AngleBetween(Transform.Rotation, facing) > FacingTolerance)
            Transform.TurnTo(facing, AttackDelayOf(attacker) / 2);

        var variant = Chance.Range(0, AttackVariants);
        animator?.SetNumber(attackTypeKey, variant);
        animator?.SetNumber(attackPaceKey, MathF.Max(UnhurriedAttackSeconds / AttackDelayOf(attacker), 1));
        animator?.Prompt(attackKey);
        (this.target, this.attacker) = (target, attacker);
    }

    protected override void OnDieStartEvent(ITarget target)
    {
        PlayDeath();
        PlaySound(deathSound);
    }

    protected virtual void OnAttackConnected()
    {
        PlaySound(attackSound);
        attacker?.Attack(target, null);
        Effects.ShowEffect(UnitTypes.All, hitPoint.Position, MeleeHitEffect);
        PlaySound(attackSound);
    }

    protected virtual void OnTargetStateChangedEvent(ITarget obj) => hpBarRenderer?.Enabled = obj.EnabledToAttack;

    protected virtual void OnMoveStateChanged(bool isMoving) => animator?.SetFlag(isMovingKey, isMoving);

    protected virtual void OnDieEnd()
    {
        if (isDespawning)
            return;

        isDespawning = true;
        StartRoutine(WaitForDespawn());
    }

    protected virtual IEnumerator<Wait> WaitForDespawn()
    {
        Unit.DieEnd();
        var sinking = Transform.MoveTo(Transform.Position.WithY(GraveHeight), CorpseTimeout);
        yield return Wait.Seconds(CorpseTimeout);
        sinking.Finish();
        ReturnToPool();
    }

    protected void PlayDeath()
    {
        // Some kinds are back in their pool by now, and the trigger would wait there for their next life.
        if (IsRunning)
            animator?.Prompt(dyingKey);

        if (DeathEffect is { } effect)
            Effects.ShowEffect(effect.MyType, attackPoint.Position, effect.ID);
    }

    protected void PlaySound(string name) => Sound.PlayAt(name, Transform.Position);

    /// <summary>The hit event of a ranged kind: the blow lands when the projectile does.</summary>
    protected void ShootFrom(Transform start, TowerType projectile)
    {
        PlaySound(attackSound);
        Effects.ShootProjectile(start, AimAt(target!), RangedShotSpeed, Completion.HitAtPoint(attacker!, target!), projectile);
    }

    protected void ReturnToPool() => UnitPoolSpawner.Link?.CollectUnit(Unit);
}
