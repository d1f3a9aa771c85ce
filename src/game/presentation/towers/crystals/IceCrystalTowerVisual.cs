namespace Wardkeep.Game.Presentation;

/// <summary>
/// A crystal with a ring of missiles circling it. They all leave together, but only the first carries the hit;
/// a new ring appears half a second later.
/// </summary>
public class IceCrystalTowerVisual : TowerVisual
{
    protected const int RingSteps = 3;
    private const float timeToCreateMissile = 0.5f;

    private readonly HitHandler onMissileLanded;
    private Tween? mySequence;
    private double rearmAt = double.PositiveInfinity;

    public IceCrystalTowerVisual() => onMissileLanded = OnMissileLanded;

    /// <summary>The centre of the ring.</summary>
    public required Transform rotationPoint { get; init; }

    public int ProjectileCount { get; init; } = 1;

    /// <summary>Seconds of each step of the ring's movement.</summary>
    public float rotationTime { get; init; } = 2;

    public float speed { get; init; } = 30;

    /// <summary>The missiles in the ring; none while it waits to be armed again.</summary>
    protected List<Projectile> projectile { get; } = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Now < rearmAt)
            return;

        rearmAt = double.PositiveInfinity;
        ReCreateFrostMissile();
    }

    protected override void OnTearDown()
    {
        mySequence?.Stop();
        foreach (var missile in projectile)
        {
            EffectsVisualManager.Link?.TakeBack(missile);
            missile.Activate(false);
        }

        base.OnTearDown();
    }

    protected override void OnSpawnStartEvent()
    {
        base.OnSpawnStartEvent();
        GetNewMissile();
        mySequence = StartMove().Repeated(Tween.Forever);
    }

    protected override void OnAttackEvent(IAttacker attacker, ITarget target)
    {
        if (IsPresent(target))
            LaunchRing(AimAt(target), Hitting(attacker, target));
    }

    protected virtual void GetNewMissile()
    {
        for (var slot = 0; slot < ProjectileCount; slot++)
        {
            var missile = Effects.GetProjectileForShoot(projectileType);
            var turn = Rotation.Yaw(360f / ProjectileCount * slot);
            rotationPoint.Owner.AddChild(missile.Owner);
            (missile.Transform.LocalPosition, missile.Transform.LocalRotation) = (turn.Turn(Vector3.UnitZ), turn);
            missile.Activate(true);
            projectile.Add(missile);
        }
    }

    /// <summary>One round of the ring's movement.</summary>
    protected virtual TweenSequence StartMove()
    {
        var round = new TweenSequence(this);
        for (var step = 0; step < RingSteps; step++)
            round.Next(RingTurn(step));

        return round;
    }

    protected virtual void ReCreateFrostMissile()
    {
        if (projectile.Count == 0)
            GetNewMissile();
    }

    protected Tween RingTurn(int step) =>
        rotationPoint.TurnLocallyTo(Rotation.Yaw(360f / RingSteps * (step + 1)), rotationTime).Eased(Ease.Linear);

    protected Completion Hitting(IAttacker attacker, ITarget target) => new(onMissileLanded, attacker, target);

    /// <summary>Sends every missile off; the first carries the completion.</summary>
    protected virtual void LaunchRing(Destination destination, Completion onComplete)
    {
        if (projectile.Count == 0)
            GetNewMissile();

        for (var slot = 0; slot < projectile.Count; slot++)
            Effects.ShootProjectile(projectile[slot], destination, speed, slot == 0 ? onComplete : default);

        projectile.Clear();
        SoundAndRearm();
    }

    /// <summary>Sounds the launch and arms a new ring soon. The missiles leaving are the shot, so nothing flashes.</summary>
    protected void SoundAndRearm()
    {
        rearmAt = Clock.Now + timeToCreateMissile;
        Effects.SoundShot(attackPoint.Position, muzzleType);
    }

    private void OnMissileLanded(Vector3 point, IAttacker attacker, ITarget target)
    {
        attacker.Attack(target, point);
        if (!IsDestroyed && IsPresent(target))
            Effects.SetImpact(point, attackPoint.Rotation, impactType);
    }
}
