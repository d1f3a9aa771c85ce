/*
 * Swaps a mimic between its monster model and a treasure chest. Spawning shows the monster, the
 * start of dying tells the animator whether the reward grew, and a clip's rest cue reveals the
 * chest and then ends the death.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The mimic, which comes to rest as the treasure chest that it pretended to be.</summary>
public sealed class MimicVisual : UnitVisual
{
    private const string rewardIncreasedKey = "RewardIsIncreased";

    public required MeshRenderer treasureChestRenderer { get; init; }
    public required SceneObject treasureChest { get; init; }
    public required SceneObject monsterChest { get; init; }
    public string mimicRewardSound { get; init; } = "";

    public override void OnClipEvent(MonsterCue cue)
    {
        if (cue == MonsterCue.OnRest)
            OnRest();
        else
            base.OnClipEvent(cue);
    }

    protected override void OnSpawnStartEvent()
    {
        (treasureChest.Active, monsterChest.Active) = (false, true);
        base.OnSpawnStartEvent();
        treasureChestRenderer.Material = normalMaterial;
    }

    protected override void OnDieStartEvent(ITarget target)
    {
        // Anything but a MimicBase with an increased reward writes false, which also clears a true
        // left from before.
        animator?.SetFlag(rewardIncreasedKey, myBase is MimicBase { RewardIncreased: true });
        PlaySound(mimicRewardSound);
        base.OnDieStartEvent(target);
    }

    private void OnRest()
    {
        (treasureChest.Active, monsterChest.Active) = (true, false);
        // With no collecting time given, no timer takes this effect back.
        Effects.ShowEffect(UnitTypes.Mimic, attackPoint.Position);
        OnDieEnd();
    }
}
