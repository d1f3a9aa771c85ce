namespace Wardkeep.Content.Data;

/// <summary>The folder of authored data: beside a published game, or at the top of the repository.</summary>
public static class DataFolder
{
    private const string Landmark = "missions.yaml";

    private static string? chosen;

    /// <summary>The folder that the game reads: its own, unless a tool has chosen a copy.</summary>
    public static string Root => chosen ??= Own;

    /// <summary>The folder beside the game, whatever a tool has chosen.</summary>
    public static string Own => field ??= Find(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Reads another folder in place of the game's own. It must come before anything is read.</summary>
    public static void Use(string folder) =>
        chosen = File.Exists(Path.Combine(folder, Landmark))
            ? folder
            : throw new InvalidDataException($"{folder} is no data folder: it has no {Landmark}.");

    private static string Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "data");
            if (File.Exists(Path.Combine(candidate, Landmark)))
                return candidate;
        }

        throw new InvalidDataException($"The game's data folder, with its {Landmark}, is neither in {start} nor above it.");
    }
}
