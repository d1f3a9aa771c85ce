namespace Wardkeep.Game.Battle;

/// <summary>A goblin that drives another into a frenzy, in which it strikes faster.</summary>
public sealed class GoblinTorch : GoblinBase
{
    /// <summary>The share of its own attack speed that the other goblin gains for each of the caster's levels.</summary>
    public float DamageIncrease { get; init; }

    protected override void ApplySpellEffect(Buff mBuff)
    {
        mBuff.Target!.ShowStatus("GameScene/Frenzy");
        mBuff.Wear(UnitType, mBuff.Owner.Get<GoblinUnitVisual>()?.WeaponMesh);

        // Only towers fill in their attack part's base speed; a monster's is in its stats.
        mBuff.Value = DamageIncrease * LevelFactor * ((UnitBase)mBuff.MyBase).GetStats.AttackSpeed;
        mBuff.Attacker?.AttackSpeed += mBuff.Value;
        mBuff.OnEnd += () => mBuff.Attacker?.AttackSpeed -= mBuff.Value;
    }
}
