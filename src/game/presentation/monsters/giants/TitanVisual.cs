namespace Wardkeep.Game.Presentation;

/// <summary>The titan, which is only heard to die when it bursts into its fragments.</summary>
public sealed class TitanVisual : ThrowingUnitVisual
{
    public float TitanSpawnPushback { get; init; }

    protected override void OnDieStartEvent(ITarget target) => PlayDeath();

    protected override void OnDieEnd()
    {
        SpawnTitanChildren();
        base.OnDieEnd();
    }

    private void SpawnTitanChildren()
    {
        PlaySound(deathSound);
        ThrowChildren(TitanSpawnPushback);
    }
}
