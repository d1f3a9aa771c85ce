namespace Wardkeep.Game.Presentation;

// Firing: the steps of a shot, the moving parts, and the projectile with its flash and impact.
public partial class TowerVisual
{
    /// <summary>What the last step of a shot returns in place of a wait.</summary>
    protected static readonly float? Done = null;

    private readonly List<TowerShot> shots = [];
    private readonly List<Glide> glides = [];
    private readonly HitHandler explosion;

    /// <summary>The key of the projectile's rows. With none, the hit lands at once.</summary>
    public TowerType projectileType { get; set; }

    public TowerType impactType { get; set; }
    public TowerType muzzleType { get; set; }
    public int projectileSpeed { get; set; } = 35;

    protected override void OnLateFrame()
    {
        foreach (var glide in glides)
            glide.Advance();
    }

    protected virtual void Shoot(IAttacker attacker, ITarget target) => StartShot(attacker, target);

    /// <summary>Takes the step that is due, and returns the seconds until the next one, or <see cref="Done"/>.</summary>
    protected virtual float? ShootCoroutine(TowerShot shot) => Done;

    protected virtual void Explosion(Vector3 projectilePos, IAttacker attacker, ITarget target)
    {
        if (impactType != TowerType.Default)
            Effects.SetImpact(projectilePos, Quaternion.Identity, impactType, EffectId(attacker));

        attacker.Attack(target, projectilePos);
    }

    protected virtual void ShootOnce(Transform aPoint, IAttacker attacker, ITarget target, bool isArc = false)
    {
        if (projectileType == TowerType.Default)
            Explosion(AimAt(target).Point, attacker, target);
        else
            Effects.ShootProjectile(
                aPoint, AimAt(target), projectileSpeed, Exploding(attacker, target), projectileType, EffectId(attacker), isArc);

        if (muzzleType != TowerType.Default)
            Effects.SetMuzzle(aPoint, muzzleType, EffectId(attacker));
    }

    protected Completion Exploding(IAttacker attacker, ITarget target) => new(explosion, attacker, target);

    /// <summary>Takes a shot's first step now, or after a delay if one is given.</summary>
    protected TowerShot StartShot(IAttacker attacker, ITarget target, int barrel = 0, float? delay = null)
    {
        var shot = shots.Find(static shot => !shot.IsUnderWay);
        if (shot is null)
            shots.Add(shot = new TowerShot());

        (shot.Attacker, shot.Target, shot.Barrel, shot.Step, shot.StartedAt) = (attacker, target, barrel, 0, Clock.Now);
        shot.IsUnderWay = true;
        if (delay is null)
            TakeStep(shot);
        else
            Schedule(shot, delay);

        return shot;
    }

    protected Glide AddGlide(Vector3 start, Action<Vector3> apply)
    {
        glides.Add(new Glide(start, apply));
        return glides[^1];
    }

    /// <summary>A glide of a part's local position.</summary>
    protected Glide AddGlide(Transform part) => AddGlide(part.LocalPosition, position => part.LocalPosition = position);

    private static int EffectId(IAttacker attacker) => attacker.NextAttackIsCrit ? TowerKey.Critical : 0;

    private static void Schedule(TowerShot shot, float? wait) =>
        (shot.IsUnderWay, shot.DueAt, shot.LastFrame) = (wait is not null, Clock.Now + (wait ?? 0), Clock.Frame);

    private void TakeStep(TowerShot shot)
    {
        Schedule(shot, ShootCoroutine(shot));
        shot.Step++;
    }

    private void AdvanceShots()
    {
        for (var index = 0; index < shots.Count; index++)
        {
            var shot = shots[index];
            if (shot.IsUnderWay && Clock.Frame > shot.LastFrame && Clock.Now >= shot.DueAt)
                TakeStep(shot);
        }
    }
}
