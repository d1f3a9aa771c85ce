namespace Wardkeep.Content.Data;

/// <summary>The form of simulator.yaml: what the balance simulator's monsters are given beyond the real rules.</summary>
public sealed class SimulatorFile
{
    public const string Name = "simulator.yaml";

    /// <summary>Hit points in the simulator as a multiple of the real ones, for the kinds that come out weaker there.</summary>
    public Dictionary<UnitTypes, float> HitPointFactors { get; set; } = [];
}
