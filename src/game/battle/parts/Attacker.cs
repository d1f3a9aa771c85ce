/*
 * Times an entity's attacks and deals their damage. OnFrame raises ReadyToFire once when the
 * reload has run out, and the attacker then stays ready until Reload is called. Attack rolls the
 * damage and passes it to Splash, Drain or Hit, depending on AOERange and ContinuousAttack. A beam
 * is spread up to the end of the current reload, so Reload has to come before Attack for it to
 * last.
 */
namespace Wardkeep.Game.Battle;

/// <summary>An entity's attack: its stats, its reload, and the damage of a hit, a splash or a steady beam.</summary>
public class Attacker : Component, IAttacker, IAttackerInfo
{
    private const float SecondsPerSpeedUnit = 100;

    private readonly List<UnitTarget> splashed = [];
    private double lastAttackStartTime;

    public event Action<int>? CritEvent;
    public event Action<IAttackerInfo>? ReadyToFire;

    /// <summary>This hook and <see cref="OnHit"/> run only for a target that the hit left alive and attackable.</summary>
    public event Action<ITarget>? OnHitBuff;
    public event Action<ITarget, float>? OnHit;
    public event Action<ITarget>? OnKill;
    public event Action<ITarget>? AOEOnKill;

    public Base MyBase { get; set; } = null!;
    public int Side { get; set; }
    public float Damage { get; set; }
    public float BaseDamage { get; set; }
    public virtual float AttackSpeed { get; set; }
    public float BaseAttackSpeed { get; set; }
    public float AOERange { get; set; }
    public bool ContinuousAttack { get; set; }
    public float CritMultiplier { get; set; }

    public float CritChance
    {
        get;
        set
        {
            field = value;
            // Losing the whole chance cancels a critical hit already decided, while gaining some
            // waits for the next roll.
            NextAttackIsCrit &= value > 0;
        }
    }

    /// <summary>Decided one attack ahead, so that the visual can choose the shot's look as it leaves.</summary>
    public bool NextAttackIsCrit { get; private set; }
    public bool IsReadyToFire { get; private set; }

    /// <summary>
    /// A speed of 50 gives 2 seconds between attacks, so 30 damage makes a DPS of 15. At speed 0
    /// the delay is infinite and the attacker never becomes ready.
    /// </summary>
    public float AttackDelay => SecondsPerSpeedUnit / AttackSpeed;
    public float DPS => Damage / AttackDelay;

    /// <summary>
    /// Worked out on each reading, so a change of AttackSpeed also moves a reload that is already
    /// running.
    /// </summary>
    private double ReloadEnd => lastAttackStartTime + AttackDelay;

    public virtual void OnSpawnEnd() { }

    public virtual void Die_Uninit() { }

    public void Reload(float lastAttackOffset)
    {
        IsReadyToFire = false;
        // A negative offset counts as reload time already served: with a delay of 2 seconds, -0.5
        // leaves 1.5 to wait.
        lastAttackStartTime = Clock.Now + lastAttackOffset;
    }

    public void Attack(ITarget? target, Vector3? point)
    {
        var isTargetGone = target is not { HP: > 0, GlobalPosition: not null };
        // A shot without splash whose target has gone is dropped before the roll, so a critical
        // hit already decided is kept for the next attack.
        if (isTargetGone && AOERange <= 0 && point is not null)
            return;

        // Rolled once per attack, so a critical splash is critical for everything it hits.
        var damage = RollDamage();
        if (AOERange > 0 && ContinuousAttack)
            Log.Error("Все остальные случаии не существуют в нашей игре/ если надо - добавь");
        else if (AOERange > 0)
            Splash(damage, point ?? target?.GlobalPosition);
        else if (target is not null && ContinuousAttack)
            Drain(damage, target);
        else if (target is not null)
            Hit(damage, target);
    }

    protected virtual void ApplyPreEffects(float damage, ITarget target)
    {
        if (target.HP <= 0 || !target.EnabledToAttack)
            return;

        OnHitBuff?.Invoke(target);
        OnHit?.Invoke(target, damage);
    }

    protected virtual void ApplyPostEffects(ITarget target)
    {
        if (target.HP > 0)
            return;

        OnKill?.Invoke(target);
        AOEOnKill?.Invoke(target);
    }

    protected override void OnFrame()
    {
        if (IsReadyToFire)
            return;

        var lateness = Clock.Now - ReloadEnd;
        if (lateness <= 0)
            return;

        // Set before the event, because a handler that fires calls Reload, which clears it again.
        // The check below relies on that to tell whether a new reload has begun.
        IsReadyToFire = true;
        ReadyToFire?.Invoke(this);

        // Counting the next reload from when this one was due keeps the cadence from drifting with the frame rate.
        if (!IsReadyToFire && lateness < Clock.Delta)
            lastAttackStartTime -= lateness;
    }

    private float RollDamage()
    {
        var damage = Damage;
        if (NextAttackIsCrit)
        {
            damage *= CritMultiplier;
            CritEvent?.Invoke((int)damage);
        }

        // Without the first test, a chance of 0 would still pass on a roll of 0.
        NextAttackIsCrit = CritChance > 0 && CritChance >= Chance.Value;
        return damage;
    }

    private void Hit(float damage, ITarget target)
    {
        if (!target.TakeDamage(damage, MyBase))
            return;

        ApplyPreEffects(damage, target);
        ApplyPostEffects(target);
    }

    private void Splash(float damage, Vector3? center)
    {
        if (center is null)
            return;

        UnitTarget.FindAround(center.Value, AOERange, splashed);
        for (var index = 0; index < splashed.Count; index++)
        {
            if (!splashed[index].CanFly && splashed[index].Side != Side)
                Hit(damage, splashed[index]);
        }
    }

    private void Drain(float damage, ITarget target)
    {
        // The hit hooks get the full damage once, as the beam starts, and not for each slice.
        ApplyPreEffects(damage, target);
        StartRoutine(SpreadOverReload(damage, target));
        ApplyPostEffects(target);
    }

    private IEnumerator<Wait> SpreadOverReload(float damage, ITarget target)
    {
        // Fixed for the whole beam, so a later Reload does not stretch it. With 30 damage and 2
        // seconds left the rate is 15, and a frame of 0.02 seconds takes 0.3.
        var end = ReloadEnd;
        var rate = damage / (float)(end - Clock.Now);
        while (Clock.Now < end)
        {
            yield return Wait.NextFrame;
            if (target.HP <= 0 || target.GlobalPosition is null)
                yield break;

            var slice = MathF.Min(rate * Clock.Delta, damage);
            target.TakeSlice(slice, MyBase);
            damage -= slice;
        }

        // Pays out what the frames left over, so that a surviving target is dealt the full amount.
        // If the reload had already ended, the loop is skipped and everything lands here.
        if (damage > 0)
            target.TakeSlice(damage, MyBase);
    }
}
