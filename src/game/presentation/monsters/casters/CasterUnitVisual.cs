namespace Wardkeep.Game.Presentation;

/// <summary>A monster whose spell takes effect at the end of its cast clip.</summary>
public class CasterUnitVisual : UnitVisual
{
    private const string castKey = "Special";

    public string effectSound { get; set; } = "";

    public virtual void Cast()
    {
        if (Unit.HP <= 0)
            return;

        animator?.Prompt(castKey);
        PlaySound(effectSound);
    }

    public override void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.OnCastFinished)
            OnCastFinished();
        else
            base.OnClipEvent(cue);
    }

    protected virtual void OnCastFinished() => (myBase as ICaster)?.CastSpell();
}
