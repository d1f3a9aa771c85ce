namespace Wardkeep.Game.Battle;

/// <summary>A tower whose hits set a monster alight, which burns away a share of its full health every second.</summary>
public sealed class Fire1TowerBase : TowerBase
{
    public float burnPercentagePerSecond { get; init; } = 0.02f;
    public float burnDuration { get; init; } = 3;

    /// <summary>The share by which a burning monster runs faster.</summary>
    public float burnSpeedUpPercentage { get; init; }

    protected override void AttachAbility(Attacker attacker) => attacker.OnHitBuff += Burn;

    private void Burn(ITarget target)
    {
        if (Afflict(target, burnDuration, "GameScene/Burn", TowerType.Fire1, 1 + burnSpeedUpPercentage) is { } buff)
            WearDown(buff, burnPercentagePerSecond);
    }
}
