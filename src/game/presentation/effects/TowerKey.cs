namespace Wardkeep.Game.Presentation;

/// <summary>Names an impact, a muzzle flash, a projectile or a special effect.</summary>
public readonly record struct TowerKey(TowerType MyType, int ID)
{
    /// <summary>The id of the projectile, muzzle flash and impact of a critical hit.</summary>
    public const int Critical = 1;
}
