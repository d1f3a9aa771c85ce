/*
 * Switches off a monster's AI for as long as a buff lasts, when a roll passes. The buff carries
 * the ending: its OnEnd handler restores the AI, and the stars are handed to it for collection.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A tower whose hits now and then stop a monster where it stands.</summary>
public sealed class StunTowerBase : TowerBase
{
    private const float StarsHeight = 2;

    public float StunDuration { get; init; } = 2;
    public int StunChance { get; init; } = 20;

    protected override void AttachAbility(Attacker attacker) => attacker.OnHitBuff += TryToStun;

    private void TryToStun(ITarget target)
    {
        if (!Passes(StunChance))
            return;

        target.ShowStatus("GameScene/Stun");
        // No buff, no AI, or an AI that is already off ends the attempt here, before any stars or
        // OnEnd handler are added.
        if (Buff.AddBuff(target, this, GetType(), StunDuration, tag: BuffTag.Control) is not { MyBase.MyAI: { Enabled: true } brain } buff)
            return;

        brain.Enabled = false;
        buff.CollectAtEnd(ShowStars(target.AttackPoint ?? buff.Transform));
        buff.OnEnd += () =>
        {
            // A monster that died while stunned keeps its AI off.
            if (target.HP > 0)
                brain.Enabled = true;
        };
    }

    private static SceneObject? ShowStars(Transform attackPoint)
    {
        var stars = EffectsVisualManager.Link?.GetEffect(TowerType.Default);
        stars?.SetParent(attackPoint.Owner.Parent);
        stars?.Transform.Position = attackPoint.Position + Vector3.UnitY * StarsHeight;
        stars?.Active = true;
        return stars;
    }
}
