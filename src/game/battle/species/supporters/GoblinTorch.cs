namespace Wardkeep.Game.Battle;

/// <summary>A goblin that drives another into a frenzy, in which it strikes faster.</summary>
public sealed class GoblinTorch : GoblinBase
{
    /// <summary>The share of its own attack speed that the other goblin gains for each of the caster's levels.</summary>
    public float DamageIncrease { get; init; }

    public override void Empower(Buff buff, int level)
    {
        // Only towers fill in their attack part's base speed; a monster's is in its stats.
        buff.Value = DamageIncrease * (level + 1) * ((UnitBase)buff.MyBase).GetStats.AttackSpeed;
        buff.Attacker?.AttackSpeed += buff.Value;
        buff.OnEnd += () => buff.Attacker?.AttackSpeed -= buff.Value;
    }

    protected override void ApplySpellEffect(Buff mBuff)
    {
        mBuff.Target!.ShowStatus("GameScene/Frenzy");
        mBuff.Wear(UnitType, mBuff.Owner.Get<GoblinUnitVisual>()?.WeaponMesh);
        Empower(mBuff, Level);
    }
}
