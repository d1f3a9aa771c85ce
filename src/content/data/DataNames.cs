namespace Wardkeep.Content.Data;

/// <summary>What the values of a data folder may name, each list read only when a declaration first asks for it.</summary>
public sealed class DataNames
{
    private static DataNames? ofRoot;

    private readonly Dictionary<Naming, Lazy<IReadOnlySet<string>>> known;

    /// <summary>
    /// The names of a folder. Its tables are read again, without their rules, for a file that names their rows, unless the
    /// reader that has them already gives them.
    /// </summary>
    public DataNames(string folder, Func<IReadOnlySet<string>>? towers = null, Func<IReadOnlySet<string>>? kinds = null)
    {
        Folder = folder;
        known = new()
        {
            [Naming.Tower] = new(towers ?? (() => Keys(YamlFile.Read<TowerFile>(Path.Combine(folder, TowerFile.Name)).Towers))),
            [Naming.Kind] = new(kinds ?? (() => Keys(MonsterFile.Kinds(Path.Combine(folder, MonsterFile.Name))))),
            [Naming.Sprite] = new(() => SpriteFiles.Names(Path.Combine(folder, SpriteFiles.Folder))),
            [Naming.Template] = new(() => new HashSet<string>([.. Scenery.Summer.Concat(Scenery.Winter).Select(template => template.Name), .. MapFile.Landmarks])),
        };
    }

    /// <summary>The names of the folder that the game reads, read once, since a process never changes its tables.</summary>
    public static DataNames OfRoot => ofRoot is { Folder: var folder } && folder == DataFolder.Root ? ofRoot : ofRoot = new(DataFolder.Root);

    private string Folder { get; }

    public bool Has(Naming naming, string name) => known[naming].Value.Contains(name);

    private static HashSet<string> Keys<TKey, TValue>(Dictionary<TKey, TValue> table) where TKey : notnull =>
        table.Keys.Select(key => $"{key}").ToHashSet();

    /// <summary>What a name should have named, for a person's sentence.</summary>
    public static string Describe(Naming naming) => naming switch
    {
        Naming.Tower => $"a tower of {TowerFile.Name}",
        Naming.Kind => $"a single monster kind of {MonsterFile.Name}",
        Naming.Sprite => "a picture in sprites",
        Naming.Template => "a model of the scenery",
        _ => "anything",
    };
}
