namespace Wardkeep.Game.Presentation;

/// <summary>The middle ice guardian, whose flame tells its level.</summary>
public sealed class IceGuardianVisualM : EndureVisual
{
    public SceneObject[] flames { get; init; } = [];

    public override void SetNormalMaterial(UnitTypes unitType, int level)
    {
        base.SetNormalMaterial(unitType, level);
        flames.LightOnly(level);
    }
}
