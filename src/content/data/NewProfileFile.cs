namespace Wardkeep.Content.Data;

/// <summary>The form of profile.yaml: what a new player owns.</summary>
public sealed class NewProfileFile
{
    public const string Name = "profile.yaml";

    /// <summary>A new player starts with no debt, and with no more than the counters can show.</summary>
    private const int Most = 1_000_000;

    public static NewProfileFile Shipped => field ??= Read(DataFolder.Root);

    [Holds(Least = 0, Most = Most)]
    public int Gold { get; set; }

    [Holds(Least = 0, Most = Most)]
    public int Crystals { get; set; }

    [Holds(Least = 0, Most = Most)]
    public int Flasks { get; set; }

    [Holds(Least = 0, Most = Most)]
    public int Shields { get; set; }

    /// <exception cref="InvalidDataException">The file is faulty, or gives a new player a debt.</exception>
    public static NewProfileFile Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        return DataRules.CheckedYaml(YamlFile.Read<NewProfileFile>(path), path, new DataNames(folder));
    }
}
