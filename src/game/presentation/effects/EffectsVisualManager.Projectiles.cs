namespace Wardkeep.Game.Presentation;

// Launching projectiles.
public sealed partial class EffectsVisualManager
{
    /// <summary>The number of straight pieces that an arc is flown in.</summary>
    public const int ArcSegments = 10;

    /// <summary>A point of an arc, from the start at 0 to the finish at <see cref="ArcSegments"/>.</summary>
    /// <remarks>A height that is not absolute counts in tenths of the distance.</remarks>
    public static Vector3 GetPointOfBezierCurveByIndex(int i, Vector3 start, Vector3 finish, float height, bool absoluteHeight)
    {
        if (i is 0 or ArcSegments)
            return i == 0 ? start : finish;

        var rise = absoluteHeight ? height : Vector3.Distance(start, finish) * height / 10;
        var control = (start + finish) / 2 + Vector3.UnitY * rise;
        var t = (float)i / ArcSegments;
        return Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, finish, t), t);
    }

    /// <summary>A free projectile, switched off until it is launched or activated.</summary>
    public Projectile GetProjectileForShoot(TowerType type, int id = 0) => projectilePool.Take(new TowerKey(type, id));

    public void ShootProjectile(Vector3 position, Quaternion rotation, Destination target, float speed, Completion onComplete,
        TowerType type, int id = 0, bool byCurve = false, float height = 0)
    {
        var projectile = GetProjectileForShoot(type, id);
        projectile.Transform.Position = position;
        projectile.Transform.Rotation = rotation;
        if (byCurve)
            projectile.DoShootCurve(target, speed, onComplete, height);
        else
            projectile.DoShoot(target, speed, onComplete);
    }

    public void ShootProjectile(Transform attackPoint, Destination target, float speed, Completion onComplete,
        TowerType type, int id = 0, bool byCurve = false, float height = 0) =>
        ShootProjectile(attackPoint.Position, attackPoint.Rotation, target, speed, onComplete, type, id, byCurve, height);

    /// <summary>Takes over a projectile that the caller holds, and sends it straight on from where it is.</summary>
    public void ShootProjectile(Projectile projectile, Destination target, float speed, Completion onComplete)
    {
        TakeBack(projectile);
        projectile.DoShoot(target, speed, onComplete);
    }

    /// <summary>Frees a held projectile from its holder, and from the holder's scale.</summary>
    public void TakeBack(Projectile projectile)
    {
        projectile.Owner.SetParent(Owner);
        projectile.Transform.LocalScale = Vector3.One;
    }

    private Projectile MakeProjectile(TowerKey key)
    {
        var row = projectileDictionary[key];
        var projectile = Make(row?.Prefab ?? Missing("projectile", key)).Require<Projectile>();
        projectile.Sound = row?.Sound ?? "";
        return projectile;
    }
}
