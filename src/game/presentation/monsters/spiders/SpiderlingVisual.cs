namespace Wardkeep.Game.Presentation;

/// <summary>A spider, which may play its death clip only to get up again.</summary>
public class SpiderlingVisual : UnitVisual
{
    private const string respawnKey = "Respawn";

    private bool isFakingDeath;
    private bool isLyingStill;

    public void FakeDeath(bool enabled)
    {
        isLyingStill = false;
        if (enabled)
        {
            isFakingDeath = true;
            PlaySound(deathSound);
        }

        animator?.Prompt(enabled ? dyingKey : respawnKey);
    }

    public override void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.OnRespawn)
            OnRespawn();
        else
            base.OnClipEvent(cue);
    }

    protected virtual void OnRespawn()
    {
        isLyingStill = false;
        (myBase as SpiderlingBase)?.Resume();
    }

    // Killed while it only pretends, the spider has no second death clip to play: the faked one becomes real.
    protected override void OnDieStartEvent(ITarget target)
    {
        var hasPlayedItsDeath = isLyingStill;
        (isFakingDeath, isLyingStill) = (false, false);
        base.OnDieStartEvent(target);
        if (hasPlayedItsDeath)
            base.OnDieEnd();
    }

    protected override void OnDieEnd()
    {
        if (isFakingDeath)
            (isFakingDeath, isLyingStill) = (false, true);
        else
            base.OnDieEnd();
    }
}
