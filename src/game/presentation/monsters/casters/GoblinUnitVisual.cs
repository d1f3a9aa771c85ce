/*
 * Chooses by unit type, at the attack clip's hit event, between a direct blow and a projectile.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>A goblin: those with a torch or a club strike, the others shoot.</summary>
public sealed class GoblinUnitVisual : CasterUnitVisual
{
    public required Transform WeaponMesh { get; init; }
    public required Transform RightFoot { get; init; }
    public required Transform LeftFoot { get; init; }
    public required Transform projectileStartPoint { get; init; }

    protected override void OnAttackConnected()
    {
        var myType = Unit.UnitType;
        // These two hit at once through the base; GoblinVenom fires Crossbow1, any other type
        // IceCrystal1.
        if (myType is UnitTypes.GoblinTorch or UnitTypes.GoblinFrost)
            base.OnAttackConnected();
        else
            ShootFrom(projectileStartPoint, myType == UnitTypes.GoblinVenom ? TowerType.Crossbow1 : TowerType.IceCrystal1);
    }
}
