/*
 * Two behaviours run side by side. OnFrame renews the blizzard every AuraRefreshTime seconds,
 * giving nearby allies a timed buff that slows and armours them. Action, triggered by the hit that
 * crosses HpPercentage, roots the beast and toughens it.
 */
namespace Wardkeep.Game.Battle;

/// <summary>A beast whose blizzard slows and shields the monsters around it. Once wounded it digs in for good.</summary>
public sealed class SnowMonster : TakeDamageAction
{
    private double lastAuraUpdate;

    public float BuffRange { get; init; }
    public float BuffDuration { get; init; }
    public float BuffSpeedDecrease { get; init; }
    public float BuffDamageResist { get; init; }
    public float EndureDamageResist { get; init; }
    public float AuraRefreshTime { get; init; }
    public string effectSound { get; init; } = "";

    public void Empower(Buff buff)
    {
        buff.ScaleSpeed(1 - BuffSpeedDecrease);
        buff.ScaleDamageTaken(1 - BuffDamageResist);
    }

    protected override void Action()
    {
        // No routine follows to turn the brain or the speed back on, so the beast stays where it
        // is.
        IsBrainOn = false;
        MyMovement?.MoveSpeed = 0;
        Endure(true);
        ScaleDamageTaken(1 - EndureDamageResist);
    }

    protected override void OnFrame()
    {
        // Tests hit points rather than the brain, so the blizzard goes on after the beast has dug
        // in.
        if (Clock.Now - lastAuraUpdate <= AuraRefreshTime || HP <= 0)
            return;

        Sound.PlayAt(effectSound, Transform.Position);
        lastAuraUpdate = Clock.Now;
        foreach (var ally in AlliesWithin(BuffRange))
        {
            // Armour works through AcceptedDamage, which only a ResistTarget has.
            if (ally is ResistTarget && ally != MyTarget)
                WrapInBlizzard(ally);
        }
    }

    private void WrapInBlizzard(UnitTarget ally)
    {
        // When no buff is added, the status, effect and scaling are skipped too.
        if (Buff.AddBuff(ally, origin: null, GetType(), BuffDuration) is not { } buff)
            return;

        ally.ShowStatus("GameScene/Blizzard");
        buff.Wear(UnitType, ally.Transform, originalSize: true);
        Empower(buff);
    }
}
