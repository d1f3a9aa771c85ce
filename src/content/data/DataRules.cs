using System.Collections;
using System.Globalization;
using System.Reflection;
using YamlDotNet.Serialization.NamingConventions;

namespace Wardkeep.Content.Data;

/// <summary>
/// The one reader of what the fields of the data declare (<see cref="HoldsAttribute"/>). Each file's reader hands it the records
/// that it has read, and it names every value outside its declaration at its place in the file, in a sentence. The rules that
/// weigh one record against another, such as a tower's evolution or a map's road, come after it, on values known to be sane.
/// </summary>
public static class DataRules
{
    /// <summary>The form of each file that the game reads from data/, and what the whole of it may hold.</summary>
    public static readonly (string File, Type Form, HoldsAttribute Holds)[] Forms =
    [
        (TowerFile.Name, typeof(TowerFile), new()),
        (CatalogueFiles.Missions, typeof(Mission[]), new() { Entries = 1 }),
        (CatalogueFiles.Castle, typeof(CastleUpgradesDatabase), new()),
        (MonsterFile.Name, typeof(Dictionary<UnitTypes, MonsterFile.Kind>), new() { Entries = 1, Names = Naming.Kind }),
        (PlanFile.Name, typeof(Dictionary<int, PlanFile.Row>), new() { Least = 1 }),
        (PaceFile.Name, typeof(Dictionary<UnitTypes, Dictionary<int, float>>), new() { Names = Naming.Kind, Least = 0 }),
        (StoryFile.Name, typeof(Dictionary<int, string[]>), new() { Least = 1, Most = 1000 }),
        (NewProfileFile.Name, typeof(NewProfileFile), new()),
        (StoreFile.Name, typeof(StoreFile), new()),
        (SimulatorFile.Name, typeof(SimulatorFile), new()),
        (SettingsFile.Name, typeof(GameSettings), new()),
        ($"{MapFile.Folder}/*{MapFile.Extension}", typeof(MapData), new()),
        ($"{WaveFile.Folder}/*{WaveFile.Extension}", typeof(LevelSpawnData), new()),
        // A language's file may lack any term, which the check then names, and a text may be empty.
        ($"{TextFiles.Folder}/*/*.yaml", typeof(Dictionary<string, string>), new()),
    ];

    private static readonly Dictionary<Type, (PropertyInfo Field, HoldsAttribute? Holds)[]> FieldsOf = [];

    /// <summary>Refuses a file whose record breaks a declaration, with the first such value at its line.</summary>
    /// <exception cref="InvalidDataException">A value lies outside its declaration.</exception>
    public static T Checked<T>(T record, string path, FileLines lines, DataNames names) where T : notnull =>
        Faults(record, names).FirstOrDefault() is var (place, key, problem) && problem is not null
            ? throw new DataFault(path, lines.LineOf(place), key, problem).Refusal()
            : record;

    /// <summary>A file of the data folder checked against its declarations, the lines taken from its text.</summary>
    public static T CheckedYaml<T>(T record, string path, DataNames names) where T : notnull =>
        Faults(record, names).Any() ? Checked(record, path, YamlFile.Places(path), names) : record;

    /// <summary>Every value of a record that its declaration refuses: its place in the file, the record's key and the problem.</summary>
    public static IEnumerable<(string Place, string Key, string Problem)> Faults<T>(T record, DataNames names) where T : notnull =>
        Value(record, HoldsOf(typeof(T)), new Spot("", "", ""), names);

    /// <summary>The fields of a record that the data may set, each with its declaration or none.</summary>
    public static (PropertyInfo Field, HoldsAttribute? Holds)[] Fields(Type record)
    {
        lock (FieldsOf)
        {
            if (!FieldsOf.TryGetValue(record, out var fields))
            {
                FieldsOf[record] = fields =
                [
                    .. record.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(field => field.CanWrite && field.GetIndexParameters().Length == 0)
                        .Select(field => (field, field.GetCustomAttribute<HoldsAttribute>())),
                ];
            }

            return fields;
        }
    }

    /// <summary>Whether a type is read field by field, rather than as one value, a list or a table.</summary>
    public static bool IsRecord(Type type) =>
        (type = Nullable.GetUnderlyingType(type) ?? type) is { IsEnum: false, IsPrimitive: false }
        && type != typeof(string) && type != typeof(decimal) && type != typeof(DateTime)
        && !typeof(IEnumerable).IsAssignableFrom(type) && Numbers(type) is null;

    /// <summary>The types of the entries of a list, or of the keys and values of a table.</summary>
    public static Type[] EntriesOf(Type type) =>
        type.IsArray ? [type.GetElementType()!]
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) && type != typeof(string) ? type.GetGenericArguments()
        : [];

    private static HoldsAttribute HoldsOf(Type form) => Array.Find(Forms, each => each.Form == form).Holds
        ?? throw new ArgumentException($"{form.Name} is no form of a data file.", nameof(form));

    /// <summary>Where a value stands: its place in the file, the key of the record that holds it, and what to call it.</summary>
    private readonly record struct Spot(string Place, string Key, string Name)
    {
        /// <summary>What a sentence calls the value: its name, or the whole file.</summary>
        public string Called => Name == "" ? "the file" : Name;
    }

    private static IEnumerable<(string, string, string)> Value(object? value, HoldsAttribute holds, Spot spot, DataNames names)
    {
        switch (value)
        {
            // A record that the file never gave is its type's default.
            case null:
            case var blank when holds.Entries > 0 && blank.GetType().IsValueType && IsRecord(blank.GetType())
                && blank.Equals(Activator.CreateInstance(blank.GetType())):
                return holds.Entries > 0 ? [Fault(spot, $"{spot.Called} is missing")] : [];
            case string text:
                return Text(text, holds, spot, names);
            case IDictionary table:
                return Table(table, holds, spot, names);
            case IList list:
                return List(list, holds, spot, names);
            case Enum choice:
                return Name($"{choice}", holds.Names, spot, names, Single(choice));
            case UnitStats stats:
                return Name($"{stats.UnitType}", holds.Names, spot, names, Single(stats.UnitType));
            case Vector3 position when holds.LeastHeight > double.NegativeInfinity || holds.MostHeight < double.PositiveInfinity:
                return Number([position.X, position.Z], "", holds, spot with { Name = $"{spot.Name} along the ground" })
                    .Concat(Number([position.Y], Shown(position.Y), new() { Least = holds.LeastHeight, Most = holds.MostHeight },
                        spot with { Name = $"the height of {spot.Name}" }))
                    .Take(1);
            case var other when Numbers(other.GetType()) is { } parts:
                return Number(parts(other), Convert.ToString(other, CultureInfo.InvariantCulture)!, holds, spot);
            case var other when IsRecord(other.GetType()):
                return Record(other, spot.Place == "" || spot.Key != "" ? spot : spot with { Key = Readable(spot.Place) }, names);
            default:
                return [];
        }
    }

    private static IEnumerable<(string, string, string)> Record(object record, Spot spot, DataNames names)
    {
        foreach (var (field, holds) in Fields(record.GetType()))
        {
            var key = KeyOf(field, holds);
            var inner = new Spot(FileLines.Join(spot.Place, key), spot.Key, key);
            foreach (var fault in Value(field.GetValue(record), holds ?? new(), inner, names))
                yield return fault;
        }
    }

    private static IEnumerable<(string, string, string)> List(IList list, HoldsAttribute holds, Spot spot, DataNames names)
    {
        if (Count(list.Count, holds, spot) is { } wrong)
        {
            yield return wrong;
            yield break;
        }

        var seen = new HashSet<object>();
        for (var index = 0; index < list.Count; index++)
        {
            var entry = list[index];
            var place = FileLines.Join(spot.Place, index);
            var inner = entry is not null && IsRecord(entry.GetType())
                ? new Spot(place, Readable(place), spot.Name)
                : new Spot(place, spot.Key, $"entry {index + 1} of {spot.Called}");
            if (holds.Unique && entry is not null && !seen.Add(entry))
                yield return Fault(inner, $"{Quote(entry)} is given twice in {spot.Called}");
            foreach (var fault in Value(entry, holds, inner, names))
                yield return fault;
        }

        foreach (var fault in Repeats(list, spot))
            yield return fault;
    }

    /// <summary>The fields that no two records of a list may share.</summary>
    private static IEnumerable<(string, string, string)> Repeats(IList list, Spot spot)
    {
        if (list.Count == 0 || list[0] is not { } first || !IsRecord(first.GetType()))
            yield break;

        foreach (var (field, holds) in Fields(first.GetType()).Where(field => field.Holds?.Unique == true))
        {
            var blank = field.PropertyType.IsValueType ? Activator.CreateInstance(field.PropertyType) : null;
            var seen = new Dictionary<object, int>();
            for (var index = 0; index < list.Count; index++)
            {
                if (field.GetValue(list[index]) is { } value && !value.Equals(blank) && !seen.TryAdd(value, index))
                {
                    var place = FileLines.Join(spot.Place, index);
                    yield return (place, Readable(place),
                        $"{KeyOf(field, holds)} {Quote(value)} is given already by entry {seen[value] + 1} of {spot.Called}");
                }
            }
        }
    }

    private static IEnumerable<(string, string, string)> Table(IDictionary table, HoldsAttribute holds, Spot spot, DataNames names)
    {
        if (Count(table.Count, holds, spot) is { } wrong)
        {
            yield return wrong;
            yield break;
        }

        // The keys of a table are its names, and its values are held to the range; a table within it names nothing more.
        var valueType = EntriesOf(table.GetType()) is [_, var type] ? type : typeof(object);
        var within = new HoldsAttribute
        {
            Least = holds.Least,
            Above = holds.Above,
            Most = holds.Most,
            Names = valueType == typeof(string) || valueType.IsEnum ? holds.Names : Naming.Nothing,
        };
        foreach (DictionaryEntry entry in table)
        {
            var place = FileLines.Join(spot.Place, $"{entry.Key}");
            var named = new Spot(place, spot.Key, spot.Name == "" ? $"{entry.Key}" : $"{spot.Name} {entry.Key}");
            var key = entry.Key switch
            {
                Enum choice => Name($"{choice}", holds.Names, named, names, Single(choice)),
                var number when Numbers(number.GetType()) is { } parts =>
                    Number(parts(number), $"{number}", within, named with { Name = "the key" }),
                _ => Name($"{entry.Key}", holds.Names, named, names, isOne: true),
            };
            var inner = entry.Value is not null && IsRecord(entry.Value.GetType()) ? new Spot(place, $"{entry.Key}", $"{entry.Key}") : named;
            foreach (var fault in key.Concat(Value(entry.Value, within, inner, names)))
                yield return fault;
        }
    }

    private static IEnumerable<(string, string, string)> Text(string text, HoldsAttribute holds, Spot spot, DataNames names)
    {
        if (text.Length < holds.Entries)
            return [Fault(spot, holds.Entries == 1 ? $"{spot.Called} is empty" : $"{spot.Called} needs at least {holds.Entries} letters")];
        if (text.Length > holds.MostEntries)
            return [Fault(spot, $"{spot.Called} is longer than {holds.MostEntries} letters")];

        return text == "" ? [] : Name(text, holds.Names, spot, names, isOne: true);
    }

    private static IEnumerable<(string, string, string)> Name(string name, Naming naming, Spot spot, DataNames names, bool isOne)
    {
        if (naming == Naming.Nothing)
            return [];

        // A tower's Default and a monster's mask of every kind are spelled as names, but name nothing that the files describe.
        return isOne && names.Has(naming, name) && name != $"{TowerType.Default}"
            ? []
            : [Fault(spot, $"{spot.Called} is '{name}', which is not {DataNames.Describe(naming)}")];
    }

    private static IEnumerable<(string, string, string)> Number(double[] parts, string shown, HoldsAttribute holds, Spot spot)
    {
        if (parts.All(part => part >= holds.Least && part > holds.Above && part <= holds.Most))
            return [];

        var (value, each) = parts.Length == 1 ? (shown, "it") : (string.Join(", ", parts.Select(Shown)), "each of them");
        return [Fault(spot, $"{spot.Called} is {value}, but {each} must be {Range(holds)}")];
    }

    private static (string, string, string)? Count(int count, HoldsAttribute holds, Spot spot)
    {
        var needs = holds.Entries == holds.MostEntries ? $"{holds.Entries}"
            : count < holds.Entries ? $"at least {holds.Entries}"
            : $"at most {holds.MostEntries}";
        return count == 0 && holds.Entries == 1 ? Fault(spot, $"{spot.Called} is empty")
            : count == 0 && holds.Entries > 0 ? Fault(spot, $"{spot.Called} is empty, but it needs {needs} {Entries(holds.Entries)}")
            : count < holds.Entries || count > holds.MostEntries ? Fault(spot, $"{spot.Called} has {count} {Entries(count)}, but it needs {needs}")
            : null;
    }

    private static string Entries(int count) => count == 1 ? "entry" : "entries";

    private static string Range(HoldsAttribute holds)
    {
        var lower = holds.Least > double.NegativeInfinity ? $"{Shown(holds.Least)}" : null;
        var above = holds.Above > double.NegativeInfinity ? $"above {Shown(holds.Above)}" : null;
        var upper = holds.Most < double.PositiveInfinity ? Shown(holds.Most) : null;
        return (lower, above, upper) switch
        {
            ({ } least, null, { } most) => $"from {least} to {most}",
            ({ } least, null, null) => $"{least} or more",
            (null, { } over, { } most) => $"{over} and at most {most}",
            (null, { } over, null) => over,
            (null, null, { } most) => $"at most {most}",
            _ => "a number",
        };
    }

    /// <summary>The numbers of which a value is made, for a type of one or several.</summary>
    private static Func<object, double[]>? Numbers(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || type == typeof(decimal) =>
            value => [Convert.ToDouble(value, CultureInfo.InvariantCulture)],
        _ when type == typeof(Vector3) => value => value is Vector3 v ? [v.X, v.Y, v.Z] : [],
        _ when type == typeof(Quaternion) => value => value is Quaternion q ? [q.X, q.Y, q.Z, q.W] : [],
        _ when type == typeof(GridPoint) => value => value is GridPoint p ? [p.X, p.Y] : [],
        _ => null,
    };

    private static bool Single(Enum choice) =>
        choice is not UnitTypes kind || (kind != 0 && ((uint)kind & ((uint)kind - 1)) == 0);

    private static string KeyOf(PropertyInfo field, HoldsAttribute? holds) =>
        holds is { Key: not "" } ? holds.Key : CamelCaseNamingConvention.Instance.Apply(field.Name);

    /// <summary>A record's place as a person reads it: the first of a top-level list is "entry 1".</summary>
    private static string Readable(string place) =>
        place.StartsWith('[') && place.IndexOf(']') is var end and > 0
        && int.TryParse(place[1..end], CultureInfo.InvariantCulture, out var index)
            ? $"entry {index + 1}{place[(end + 1)..]}"
            : place;

    private static (string, string, string) Fault(Spot spot, string problem) => (spot.Place, spot.Key, problem);

    private static string Quote(object value) => value is string ? $"'{value}'" : $"{value}";

    /// <summary>A number as the file would give it; every fractional number of the data is read in single precision.</summary>
    private static string Shown(double number) =>
        number == Math.Round(number) && Math.Abs(number) <= 1e12 ? $"{(long)number}" : ((float)number).ToString(CultureInfo.InvariantCulture);
}
