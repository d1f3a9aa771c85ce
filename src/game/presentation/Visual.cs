using System.Diagnostics.CodeAnalysis;

namespace Wardkeep.Game.Presentation;

/// <summary>
/// The visible side of a battle entity. The rules only announce that a spawn, an attack or a death starts; the visual
/// says when it lands or ends. This plain one does everything at once.
/// </summary>
public class Visual : Component
{
    public const string CriticalTerm = "GameScene/Critical";
    public const string EvasionTerm = "GameScene/Evasion";

    private bool isSubscribed;

    /// <summary>Where the entity's attacks start, and where it is hit.</summary>
    public Transform attackPoint { get => field ?? Transform; set; }

    /// <summary>The part that turns towards targets.</summary>
    public Transform rotationRoot { get => field ?? Transform; set; }

    protected static EffectsVisualManager Effects =>
        EffectsVisualManager.Link ?? throw new InvalidOperationException("The scene has no effect service.");

    protected IBaseControl? myBase => field ??= Owner.Get<IBaseControl>();

    protected IBaseInfo? Entity => field ??= myBase as IBaseInfo;

    protected static bool IsPresent([NotNullWhen(true)] ITarget? target) =>
        target?.GlobalPosition is not null;

    /// <summary>The place on a target that shots fly to.</summary>
    protected static Destination AimAt(ITarget target) => target.AttackPoint is { } point ? point : target.GlobalPosition ?? default;

    protected static float AttackDelayOf(IAttacker attacker) => ((IAttackerInfo)attacker).AttackDelay;

    protected override void OnCreate()
    {
        OnLoad();
        Entity?.SpawnStartEvent += BeginSpawn;
    }

    protected override void OnFirstFrame() => SubscribeOnce();

    protected override void OnTearDown()
    {
        Unsubscribe();
        Entity?.SpawnStartEvent -= BeginSpawn;
    }

    protected virtual void Subscribe()
    {
        if (Entity is not { } entity)
            return;

        entity.AttackEvent += OnAttackEvent;
        entity.SplitAttackEvent += OnSplitAttackEvent;
        entity.DieStartEvent += OnDieStartEvent;
        entity.TakeDamageEvent += OnTakeDamage;
        entity.EvadeEvent += OnEvade;
        entity.CritEvent += OnCrit;
    }

    protected virtual void Unsubscribe()
    {
        if (Entity is not { } entity)
            return;

        entity.AttackEvent -= OnAttackEvent;
        entity.SplitAttackEvent -= OnSplitAttackEvent;
        entity.DieStartEvent -= OnDieStartEvent;
        entity.TakeDamageEvent -= OnTakeDamage;
        entity.EvadeEvent -= OnEvade;
        entity.CritEvent -= OnCrit;
    }

    protected virtual void OnLoad() => myBase?.SetAttackPoint(attackPoint);

    protected virtual void OnTakeDamage(float damage) { }

    protected virtual void OnDieStartEvent(ITarget target) => myBase?.DieEnd();

    protected virtual void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        if (target?.GlobalPosition is not { } position)
            return;

        Transform.Face(position.WithY(Transform.Position.Y));
        HitAtOnce(attacker, target, position);
    }

    protected virtual void OnSplitAttackEvent(IAttacker attacker, ITarget[] targets)
    {
        foreach (var target in targets)
        {
            if (target?.GlobalPosition is { } position)
                HitAtOnce(attacker, target, position);
        }
    }

    protected virtual void OnSpawnStartEvent()
    {
        OnLoad();
        myBase?.SpawnEnd();
    }

    // A new monster can be killed in the very frame of its spawn, and a death that nobody heard would never end.
    private void BeginSpawn()
    {
        SubscribeOnce();
        OnSpawnStartEvent();
    }

    private void SubscribeOnce()
    {
        if (!isSubscribed)
            Subscribe();

        isSubscribed = true;
    }

    private void HitAtOnce(IAttacker attacker, ITarget target, Vector3 position)
    {
        attacker.Attack(target, position);
        EffectsVisualManager.Link?.SimpleAttack(position, attackPoint.Position);
    }

    private void OnCrit(int dmg) => EffectsVisualManager.Link?.ShowCrit(Owner, Localization.Get(CriticalTerm));

    private void OnEvade() => EffectsVisualManager.Link?.ShowCrit(Owner, Localization.Get(EvasionTerm));
}
