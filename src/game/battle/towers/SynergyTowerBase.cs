namespace Wardkeep.Game.Battle;

/// <summary>A tower that hits harder with every attack, up to a limit, and cools down when it rests.</summary>
public sealed class SynergyTowerBase : TowerBase
{
    /// <summary>The most that it gains, as a share of its base damage.</summary>
    public float percentageAttackDamageUp { get; init; } = 1.5f;
    public float percentagePerAttack { get; init; } = 0.15f;
    public float duration { get; init; } = 10;

    protected override void AttachAbility(Attacker attacker) => BuildUpWithEachAttack(
        percentageAttackDamageUp, percentagePerAttack, duration, share => attacker.Damage += share * attacker.BaseDamage);
}
