namespace Wardkeep.Game.Foundation;

/// <summary>One spawn, some seconds after its wave's start. A hit-point modifier of 0 counts as 1.</summary>
public record struct SpawnUnit(
    [property: Holds(Names = Naming.Kind, Key = "kind")] UnitStats Stats,
    [property: Holds(Least = 0, Most = WaveItem.MostSeconds, Key = "seconds")] float TimeOffset,
    [property: Holds(Key = "lane")] WalkAlignment WalkAlignment = WalkAlignment.Center,
    [property: Holds(Least = 0, Most = 1000, Key = "hit-point factor")] float HpModifier = 0);
