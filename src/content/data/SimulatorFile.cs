namespace Wardkeep.Content.Data;

/// <summary>The form of simulator.yaml: what the balance simulator's monsters are given beyond the real rules.</summary>
public sealed class SimulatorFile
{
    public const string Name = "simulator.yaml";
    private const string Factors = "hitPointFactors";

    /// <summary>Hit points in the simulator as a multiple of the real ones, for the kinds that come out weaker there.</summary>
    public Dictionary<UnitTypes, float> HitPointFactors { get; set; } = [];

    /// <exception cref="InvalidDataException">The file is faulty, or a factor would leave a kind without hit points.</exception>
    public static SimulatorFile Read(string path)
    {
        var file = YamlFile.Read<SimulatorFile>(path);
        foreach (var (kind, factor) in file.HitPointFactors)
        {
            if (factor is not > 0)
            {
                var line = YamlFile.Places(path).LineOf(FileLines.Join(Factors, $"{kind}"));
                throw new DataFault(path, line, $"{Factors}: {kind}", FormattableString.Invariant($"is {factor}, but a factor is above 0")).Refusal();
            }
        }

        return file;
    }
}
