/*
 * Answers each SpawnBee event of a TreantBase with a puff and a sound, subscribing on creation and
 * unsubscribing on teardown.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The treant, whose hive puffs whenever a bee leaves it.</summary>
public sealed class TreantVisual : UnitVisual
{
    public required Transform parentOfEffect { get; init; }
    public string SwarmSound { get; init; } = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        (myBase as TreantBase)?.SpawnBee += OnUnitSpawn;
    }

    protected override void OnTearDown()
    {
        base.OnTearDown();
        (myBase as TreantBase)?.SpawnBee -= OnUnitSpawn;
    }

    private void OnUnitSpawn()
    {
        // The puff goes back to the pool after one second, so a bee leaving 0.4 seconds later gets
        // another one.
        Effects.AddEffect(UnitTypes.Treant, parentOfEffect, timeToAutoCollect: 1);
        PlaySound(SwarmSound);
    }
}
