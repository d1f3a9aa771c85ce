namespace Wardkeep.Game.Presentation;

// How damage shows: the flinch, the hit flash and the health bar.
public partial class UnitVisual
{
    private const float damageTimeAnimation = 0.05f;

    // Damage is a trickle when it is this small a share of the hit points and comes this soon after the last.
    private const float TrickleShare = 0.01f;
    private const float TrickleSeconds = 0.07f;

    private long? flashAfterFrame;
    private double flashUntil = double.PositiveInfinity;
    private double lastDamageTime = double.NegativeInfinity;

    protected override void OnTakeDamage(float damage)
    {
        if (damage > 0 && !IsTrickle(damage))
        {
            animator?.Prompt(takeDamageKey);
            DamageAnimation();
        }

        UpdateHp();
    }

    /// <summary>
    /// Starts the hit flash anew: a frame of the normal look, so that every hit shows, and then the damage material.
    /// </summary>
    protected void DamageAnimation()
    {
        EndFlash();
        flashAfterFrame = Clock.Frame;
    }

    protected void OnConfigUpdate()
    {
        hpBarRenderer?.Owner.Active = DataHolder.Link.showHpBar;
        UpdateHp();
    }

    protected void UpdateHp()
    {
        if (hpBarRenderer is { Owner.Active: true } && Entity is { MaxHP: > 0 } entity)
            hpBarRenderer.Fill = entity.HP / entity.MaxHP;
    }

    // A burn or a steady beam hurts many times a second, and a flash for each would be a strobe.
    private bool IsTrickle(float damage)
    {
        var follows = Clock.Now - lastDamageTime < TrickleSeconds;
        lastDamageTime = Clock.Now;
        return follows && damage < Entity!.MaxHP * TrickleShare;
    }

    private void AdvanceFlash()
    {
        if (Clock.Frame > flashAfterFrame)
        {
            (flashAfterFrame, flashUntil) = (null, Clock.Now + damageTimeAnimation);
            Renderer?.Material = ScriptableObjectDatabase.Link.DamageMaterial;
        }
        else if (Clock.Now >= flashUntil)
        {
            EndFlash();
        }
    }

    private void EndFlash()
    {
        (flashAfterFrame, flashUntil) = (null, double.PositiveInfinity);
        Renderer?.Material = normalMaterial;
    }
}
