namespace Wardkeep.Game.Battle;

/// <summary>The ice colossus, which leaves its child on the ground where it falls.</summary>
public sealed class IceGuardianXL : UnitBase
{
    public override void DieEnd()
    {
        AwaitChild();
        base.DieEnd();
        SpawnUnit(Transform.Position.WithY(0), 0, Lane);
        ChildArrived();
    }
}
