namespace Wardkeep.Game.Battle;

/// <summary>A tower that fires faster with every attack, up to a limit, and cools down when it rests.</summary>
public sealed class ProtectorTowerBase : TowerBase
{
    /// <summary>The most that it gains, as a share of its base speed.</summary>
    public float percentageAttackSpeedUp { get; init; } = 1.5f;
    public float percentagePerAttack { get; init; } = 0.15f;
    public float Duration { get; init; } = 10;

    protected override void AttachAbility(Attacker attacker) => BuildUpWithEachAttack(
        percentageAttackSpeedUp, percentagePerAttack, Duration, share => attacker.AttackSpeed += share * attacker.BaseAttackSpeed);
}
