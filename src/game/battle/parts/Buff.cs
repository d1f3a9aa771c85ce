namespace Wardkeep.Game.Battle;

/// <summary>
/// A timed effect on an entity. It only counts down and calls its hooks: whoever adds it makes the change, and undoes it in
/// <see cref="OnEnd"/>. Two buffs match when they share their type, or a tag other than none.
/// </summary>
public sealed class Buff : Component
{
    private bool hasEnded;

    public event Action? OnUpdate;
    public event Action? OnFixedTimeUpdate;
    public event Action<ITarget>? OnDie;
    public event Action? OnBuffKill;

    /// <summary>Runs exactly once, whatever ends the buff.</summary>
    public event Action? OnEnd;

    /// <summary>For the creator's own use.</summary>
    public float Value { get; set; }

    /// <summary>Seconds left.</summary>
    public float Duration { get; set; }
    public BuffTag MyTag { get; private set; }

    /// <summary>By convention the class of the caster.</summary>
    public Type BuffType { get; private set; } = typeof(Buff);
    public Base? OriginOfBuff { get; private set; }

    /// <summary>How many matching buffs were there before this one.</summary>
    public int CountStacks { get; private set; }

    public Base MyBase { get; private set; } = null!;
    public IMovement? MyMovement => MyBase.MyMovement;
    public IAttacker? Attacker => MyBase.MyAttacker;
    public ITarget? Target => MyBase.MyTarget;

    /// <inheritdoc cref="AddBuff(SceneObject, TowerBase?, Type, float, int, BuffTag, bool, bool)"/>
    public static Buff? AddBuff(ITarget target, TowerBase? origin, Type buffType, float duration,
        int stacks = 1, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        AddBuff(((Component)target).Owner, origin, buffType, duration, stacks, tag, force, replace);

    /// <inheritdoc cref="AddBuff(SceneObject, TowerBase?, Type, float, int, BuffTag, bool, bool)"/>
    public static Buff? AddBuff(TowerBase target, TowerBase? origin, Type buffType, float duration,
        int stacks = 1, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        AddBuff(target.Owner, origin, buffType, duration, stacks, tag, force, replace);

    /// <summary>
    /// Adds a buff, unless there are as many matching ones as may stack: then the last of them is extended (with no stacks,
    /// not even that) and the result is null. A forced buff is always added, and may replace the matching ones.
    /// </summary>
    public static Buff? AddBuff(SceneObject target, TowerBase? origin, Type buffType, float duration,
        int stacks = 1, BuffTag tag = BuffTag.None, bool force = false, bool replace = false)
    {
        var matches = 0;
        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is not Buff other || !other.Matches(buffType, tag))
                continue;

            if (force && replace)
                other.DestroyNow();
            if (force || ++matches < stacks)
                continue;

            if (stacks > 0)
                other.ExtendTo(duration);
            return null;
        }

        var buff = target.Add(new Buff { CountStacks = matches });
        buff.Init(origin, buffType, duration, tag);
        return buff;
    }

    public static bool CanCastBuff(SceneObject target, Type buffType, int stacks, BuffTag tag = BuffTag.None)
    {
        var matches = 0;
        for (var index = 0; index < target.Components.Count; index++)
        {
            if (target.Components[index] is Buff other && other.Matches(buffType, tag))
                matches++;
        }

        return matches < Math.Max(stacks, 1);
    }

    public static void EndAll(SceneObject target)
    {
        for (var index = 0; index < target.Components.Count; index++)
            (target.Components[index] as Buff)?.DestroyNow();
    }

    /// <summary>Multiplies the monster's speed for as long as this buff lasts.</summary>
    public void ScaleSpeed(float factor)
    {
        Value = factor;
        MyMovement?.MoveSpeed *= factor;
        OnEnd += () => MyMovement?.MoveSpeed /= factor;
    }

    /// <summary>Multiplies the damage that the monster takes for as long as this buff lasts.</summary>
    public void ScaleDamageTaken(float factor)
    {
        if (Target is not ResistTarget armour)
            return;

        armour.AcceptedDamage *= factor;
        OnEnd += () => armour.AcceptedDamage /= factor;
    }

    /// <summary>
    /// Ends the buff at once. Every ending comes through here rather than waiting for the end of the frame, by when a pooled
    /// monster may have begun its next life.
    /// </summary>
    public void DestroyNow()
    {
        End();
        Destroy();
    }

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnPhysicsStep()
    {
        var hpBefore = MyBase.HP;
        var onKill = OnBuffKill;
        OnFixedTimeUpdate?.Invoke();
        if (hpBefore > 0 && MyBase.HP < 0)
            onKill?.Invoke();

        Duration -= Clock.PhysicsStep;
        if (Duration <= 0 && !hasEnded)
            DestroyNow();
    }

    protected override void OnTearDown() => End();

    private void Init(TowerBase? origin, Type buffType, float duration, BuffTag tag)
    {
        MyTag = tag;
        MyBase = Owner.Require<Base>();
        BuffType = buffType;
        OriginOfBuff = origin;
        Duration = duration;
        MyBase.DieStartEvent += OnOwnerDies;
    }

    private bool Matches(Type buffType, BuffTag tag) => !hasEnded && (BuffType == buffType || (tag != BuffTag.None && tag == MyTag));

    private void ExtendTo(float duration)
    {
        if (duration <= Duration)
            return;

        Duration = duration;
        if (MyTag == BuffTag.Immortality)
            Target?.EnabledToAttack = false;
    }

    private void OnOwnerDies(ITarget target)
    {
        OnDie?.Invoke(target);
        DestroyNow();
    }

    private void End()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        OnEnd?.Invoke();
        MyBase.DieStartEvent -= OnOwnerDies;
        (OnUpdate, OnFixedTimeUpdate, OnDie, OnBuffKill, OnEnd) = (null, null, null, null, null);
    }
}
