namespace Wardkeep.Content.Data;

/// <summary>The folder of authored data: beside a published game, or at the top of the repository.</summary>
public static class DataFolder
{
    private const string Landmark = "missions.yaml";

    public static string Root => field ??= Find(AppContext.BaseDirectory);

    public static string PathOf(string name) => Path.Combine(Root, name);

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
