namespace Wardkeep.Game.Battle;

/// <summary>A goblin that heals a wounded one. At a higher level it heals more, but less often.</summary>
public sealed class GoblinMage : GoblinCaster
{
    private const float HealEffectSeconds = 1.5f;

    public float HealPercent { get; init; }

    public override float CooldownAt(int level) => SpellCooldown * (level + 1);

    public void Heal(UnitTarget goblin, int level) =>
        goblin.HP = MathF.Min(goblin.MaxHP, goblin.HP + goblin.MaxHP * HealPercent * (level + 1));

    protected override float CooldownServedAtBirth() => CooldownAt(Level) / 2;

    protected override bool Claim(UnitTarget goblin) => goblin.HP < goblin.MaxHP;

    protected override void CastOn(UnitTarget goblin)
    {
        goblin.ShowStatus("GameScene/Heal");
        Heal(goblin, Level);
        EffectsVisualManager.Link?.AddEffect(UnitType, goblin.Transform, timeToAutoCollect: HealEffectSeconds);
    }
}
