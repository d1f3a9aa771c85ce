namespace Wardkeep.Game.Battle;

/// <summary>A tower whose hits slow a monster. The slows of different kinds of crystal multiply.</summary>
public class IceCrystalTowerBase : TowerBase
{
    public float SlowDuration { get; init; } = 2;

    /// <summary>The share of its speed that the monster loses.</summary>
    public float SlowFactor { get; init; } = 0.5f;
    public TowerType effectType { get; init; }

    protected override void AttachAbility(Attacker attacker) =>
        attacker.OnHitBuff += target => Slow(target, SlowDuration, SlowFactor, effectType);
}
