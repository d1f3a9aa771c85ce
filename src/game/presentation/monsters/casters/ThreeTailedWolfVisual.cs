/*
 * Shows the roar effect when the clip asks for it and leaves other cues, the end of the cast among
 * them, to the caster base.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The wolf whose cast is a howl.</summary>
public sealed class ThreeTailedWolfVisual : CasterUnitVisual
{
    public required Transform LeftRearLeg { get; init; }
    public required Transform RightRearLeg { get; init; }
    public required Transform Head { get; init; }

    public override void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.ShowRoar)
            ShowRoar(Head);
        else
            base.OnClipEvent(cue);
    }

    /// <summary>
    /// The bear calls this too, with its own head.
    /// </summary>
    internal static void ShowRoar(Transform head) =>
        Effects.ShowEffect(UnitTypes.ThreeTailedWolf, head.Position, id: 1, timeToAutoCollect: 1);
}
