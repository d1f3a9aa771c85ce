namespace Wardkeep.Game.Battle;

/// <summary>A tower whose hits poison a monster, which slows it and eats a share of its full health every second.</summary>
public sealed class Poison1TowerBase : TowerBase
{
    public float poisonPercentagePerSecond { get; init; } = 0.01f;
    public float poisonDuration { get; init; } = 3;
    public float poisonSlowDownPercentage { get; init; } = 0.1f;

    protected override void AttachAbility(Attacker attacker) => attacker.OnHitBuff += Poison;

    private void Poison(ITarget target)
    {
        if (Afflict(target, poisonDuration, "GameScene/Poison", TowerType.Poison1, 1 - poisonSlowDownPercentage) is { } buff)
            WearDown(buff, poisonPercentagePerSecond);
    }
}
