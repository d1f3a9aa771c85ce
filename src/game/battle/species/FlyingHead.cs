namespace Wardkeep.Game.Battle;

/// <summary>A flaming skull that bursts on its first blow. However it dies, it leaves no corpse.</summary>
public sealed class FlyingHead : UnitBase
{
    public override void Attack(ITarget target)
    {
        MyAttacker!.Attack(target, point: null);
        EffectsVisualManager.Link?.SetImpact((UnitVisual?.hitPoint ?? Transform).Position, Quaternion.Identity, TowerType.Fire3);
        ForceKill();
    }

    protected override void DieStart(ITarget? target)
    {
        Announce(GameEvents.ObjectDieStart);
        Die_Uninit();
        DieEnd();
        UnitPoolSpawner.Link?.CollectUnit(this);
    }
}
