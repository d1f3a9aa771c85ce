/*
 * Shows a dragon and turns its attack into a projectile whose landing deals the blow. Each change
 * of the target's state copies CanFly into the animator's flag. An attack makes its sound at the
 * start, launches the breath when the attack connects, and calls the attacker only once that
 * breath arrives.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A dragon: it flies or walks as its target part says, and its attack is a breath.</summary>
public sealed class DragonVisual : UnitVisual
{
    public const int BreathEffect = 0;
    public const int BreathProjectile = 1;
    public const int BreathImpact = 2;

    private const string flySpeedKey = "FlySpeed";
    private const string isFlyingKey = "IsFlying";

    private readonly HitHandler onBreathLanded;

    public DragonVisual() => onBreathLanded = OnBreathLanded;

    public float FlyMooveSpeed { get; init; }
    public float ProjectileSpeed { get; init; }

    /// <summary>Where the breath lands.</summary>
    public required Transform hitPoint2 { get; init; }

    public UnitTypes attackEffectType { get; init; }

    public bool IsFlying
    {
        get;
        private set
        {
            field = value;
            animator?.SetFlag(isFlyingKey, value);
            // Only a grounded value calls SetMovementSpeed; the flying speed is an animator number
            // of its own, set at spawn.
            if (!value)
                SetMovementSpeed();
        }
    }

    protected override void OnSpawnStartEvent()
    {
        base.OnSpawnStartEvent();
        animator?.SetNumber(flySpeedKey, FlyMooveSpeed);
    }

    protected override void OnTargetStateChangedEvent(ITarget obj)
    {
        base.OnTargetStateChangedEvent(obj);
        IsFlying = obj.CanFly;
    }

    protected override void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        base.OnAttackEvent(attacker, target);
        PlaySound(attackSound);
    }

    protected override void OnAttackConnected()
    {
        Effects.ShowEffect(attackEffectType, hitPoint.Position, BreathEffect).Transform.Rotation = hitPoint.Rotation;
        // A missing table row still yields an object with a Projectile, so Require succeeds and
        // the blow still lands.
        var breath = Effects.GetUnitEffect(attackEffectType, BreathProjectile).Require<Projectile>();
        (breath.Transform.Position, breath.Transform.Rotation) = (hitPoint.Position, hitPoint.Rotation);
        // The completion carries this attacker and target to the landing, so the fields may change
        // while the breath flies.
        Effects.ShootProjectile(breath, hitPoint2.Position, ProjectileSpeed, new Completion(onBreathLanded, attacker!, target!));
    }

    private void OnBreathLanded(Vector3 point, IAttacker attacker, ITarget target)
    {
        Effects.ShowEffect(attackEffectType, point, BreathImpact);
        attacker.Attack(target, point);
    }
}
