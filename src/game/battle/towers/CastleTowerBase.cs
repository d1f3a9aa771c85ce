namespace Wardkeep.Game.Battle;

/// <summary>A tower on the castle. It cannot be levelled, so each hit also takes a share of the monster's full health.</summary>
public sealed class CastleTowerBase : TowerBase
{
    /// <summary>The share that the last hit took.</summary>
    public float percent { get; private set; }

    /// <summary>The share for the kinds that <see cref="castleTowerBaseDatas"/> does not name.</summary>
    public float minPercent { get; init; } = 0.01f;
    public List<CastleTowerBaseData> castleTowerBaseDatas { get; init; } = [];

    protected override void AttachAbility(Attacker attacker) => attacker.OnHit += TakeShare;

    private void TakeShare(ITarget target, float damage)
    {
        percent = target is UnitTarget monster ? ShareOf(monster) : minPercent;
        if (percent > 0)
            target.TakeDamage(target.MaxHP * percent, this);
    }

    private float ShareOf(UnitTarget monster)
    {
        foreach (var (kinds, share) in castleTowerBaseDatas)
        {
            if (monster.IsAnyOf(kinds))
                return share;
        }

        return minPercent;
    }
}
