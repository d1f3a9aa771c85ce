/*
 * Lights the flame that matches the level and, when the death clip ends, throws the children
 * before the corpse sinks.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The large ice guardian, which splits as it walks and bursts into its children.</summary>
public sealed class IceGuardianVisualL : ThrowingUnitVisual
{
    public SceneObject[] flames { get; init; } = [];
    public string effectSound { get; init; } = "";
    public float SpawnPushback { get; init; }

    public void Clone() => (myBase as IceGuardianL)?.SpawnClone();

    public override void SetNormalMaterial(UnitTypes unitType, int level)
    {
        base.SetNormalMaterial(unitType, level);
        // A level past the end of the array leaves every flame dark.
        flames.LightOnly(level);
    }

    protected override void OnDieEnd()
    {
        // The throw starts from this Transform, which the base call sets sinking.
        SpawnChildren();
        base.OnDieEnd();
    }

    private void SpawnChildren()
    {
        PlaySound(effectSound);
        ThrowChildren(SpawnPushback);
    }
}
