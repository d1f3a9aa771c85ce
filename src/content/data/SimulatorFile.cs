namespace Wardkeep.Content.Data;

/// <summary>The form of simulator.yaml: what the balance simulator's monsters are given beyond the real rules.</summary>
public sealed class SimulatorFile
{
    public const string Name = "simulator.yaml";

    /// <summary>Hit points in the simulator as a multiple of the real ones, for the kinds that come out weaker there.</summary>
    [Holds(Names = Naming.Kind, Above = 0, Most = 1000)]
    public Dictionary<UnitTypes, float> HitPointFactors { get; set; } = [];

    /// <exception cref="InvalidDataException">The file is faulty, or a factor would leave a kind without hit points.</exception>
    public static SimulatorFile Read(string path) =>
        DataRules.CheckedYaml(YamlFile.Read<SimulatorFile>(path), path, DataNames.OfRoot);
}
