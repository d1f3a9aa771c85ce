/*
 * Lays eggs in two steps: LayEggs prompts the jump, and the clip's OnEggsLayed cue shows the
 * effect and has the unit spawn them. If the clip never reaches that cue, no eggs appear.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The brood mother, whose eggs appear when her jump comes down.</summary>
public sealed class BroodmotherVisual : SpiderlingVisual
{
    private const string jumpKey = "Jump";
    private const float EggEffectHeight = 0.4f;

    public string spawnEggsSound { get; init; } = "";

    public void LayEggs()
    {
        animator?.Prompt(jumpKey);
        PlaySound(spawnEggsSound);
    }

    public override void OnClipEvent(MonsterCue cue)
    {
        // Other cues pass through SpiderlingVisual, which takes OnRespawn for itself.
        if (cue == MonsterCue.OnEggsLayed)
            OnEggsLayed();
        else
            base.OnClipEvent(cue);
    }

    private void OnEggsLayed()
    {
        Effects.ShowEffect(UnitTypes.BroodMother, Transform.Position.WithY(EggEffectHeight));
        (myBase as BroodmotherBase)?.SpawnEggs();
    }
}
