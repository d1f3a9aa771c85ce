namespace Wardkeep.Game.Presentation;

/// <summary>The bear, who roars as he comes out of his defence and only then walks on.</summary>
public sealed class BearWarrionVisual : EndureVisual
{
    public required Transform LeftLeg { get; init; }
    public required Transform RightLeg { get; init; }
    public required Transform head { get; init; }

    public override void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.ShowRoar)
            ThreeTailedWolfVisual.ShowRoar(head);
        else if (cue == MonsterCue.OnCastFinished)
            (myBase as BearWarrior)?.OnCastFinished();
        else
            base.OnClipEvent(cue);
    }
}
