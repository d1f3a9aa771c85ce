using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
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

    private static readonly Dictionary<Type, (PropertyInfo Field, HoldsAttribute? Holds, string Key)[]> FieldsOf = [];

    /// <summary>A compiled reader of each field, since a map alone has thousands of records to read.</summary>
    private static readonly Dictionary<PropertyInfo, Func<object, object?>> Readers = [];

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
    public static List<(string Place, string Key, string Problem)> Faults<T>(T record, DataNames names) where T : notnull
    {
        List<(string, string, string)> found = [];
        Value(record, HoldsOf(typeof(T)), new Spot("", "", ""), names, found);
        return found;
    }

    /// <summary>The fields of a record that the data may set, each with its declaration or none, and the key that the file gives it.</summary>
    public static (PropertyInfo Field, HoldsAttribute? Holds, string Key)[] Fields(Type record)
    {
        lock (FieldsOf)
        {
            if (!FieldsOf.TryGetValue(record, out var fields))
            {
                FieldsOf[record] = fields =
                [
                    .. record.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                        .Where(field => field.CanWrite && field.GetIndexParameters().Length == 0)
                        .Select(field => (field, field.GetCustomAttribute<HoldsAttribute>()) is var (each, holds) ? (each, holds, KeyOf(each, holds)) : default),
                ];
            }

            return fields;
        }
    }

    private static Func<object, object?> ReaderOf(PropertyInfo field)
    {
        lock (Readers)
        {
            if (!Readers.TryGetValue(field, out var reader))
            {
                var record = Expression.Parameter(typeof(object));
                var value = Expression.Property(Expression.Convert(record, field.DeclaringType!), field);
                Readers[field] = reader = Expression.Lambda<Func<object, object?>>(Expression.Convert(value, typeof(object)), record).Compile();
            }

            return reader;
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

    /// <summary>
    /// Where a value stands: within which place of the file, the key of the record that holds it, what to call it, and its own
    /// field or index there. Its place is spelled out only for a fault, since most values have none.
    /// </summary>
    private readonly record struct Spot(string Outer, string Key, string Name, string? Field = null, int Index = -1)
    {
        public string Place => Field is not null ? FileLines.Join(Outer, Field) : Index >= 0 ? FileLines.Join(Outer, Index) : Outer;

        /// <summary>What a sentence calls the value: its name, or the whole file.</summary>
        public string Called => Name == "" ? "the file" : Name;
    }

    // The walk adds to one list rather than yielding, since a map has thousands of records and a check reads each map once.

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Value(object? value, HoldsAttribute holds, Spot spot, DataNames names, List<(string, string, string)> found)
    {
        switch (value)
        {
            // A record that the file never gave is its type's default.
            case null:
            case var blank when holds.Entries > 0 && blank.GetType().IsValueType && IsRecord(blank.GetType())
                && blank.Equals(Activator.CreateInstance(blank.GetType())):
                if (holds.Entries > 0)
                    found.Add(Fault(spot, $"{spot.Called} is missing"));
                break;
            case string text:
                Text(text, holds, spot, names, found);
                break;
            case IDictionary table:
                Table(table, holds, spot, names, found);
                break;
            case IList list:
                List(list, holds, spot, names, found);
                break;
            case Enum choice:
                Name($"{choice}", holds.Names, spot, names, Single(choice), found);
                break;
            case UnitStats stats:
                Name($"{stats.UnitType}", holds.Names, spot, names, Single(stats.UnitType), found);
                break;
            case Vector3 position when holds.LeastHeight > double.NegativeInfinity || holds.MostHeight < double.PositiveInfinity:
                Position(position, holds, spot, found);
                break;
            case int or long or float or double or decimal:
                if (!InRange(Convert.ToDouble(value, CultureInfo.InvariantCulture), holds))
                    found.Add(Fault(spot, $"{spot.Called} is {Convert.ToString(value, CultureInfo.InvariantCulture)}, but it must be {Range(holds)}"));
                break;
            case var other when Numbers(other.GetType()) is { } parts:
                Number(parts(other), other, holds, spot, found);
                break;
            case var other when IsRecord(other.GetType()):
                Record(other, spot.Key != "" || spot.Place == "" ? spot : spot with { Key = Readable(spot.Place) }, names, found);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Record(object record, Spot spot, DataNames names, List<(string, string, string)> found)
    {
        var outer = spot.Place;
        foreach (var (field, holds, key) in Fields(record.GetType()))
            Value(ReaderOf(field)(record), holds ?? new(), new Spot(outer, spot.Key, key, Field: key), names, found);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void List(IList list, HoldsAttribute holds, Spot spot, DataNames names, List<(string, string, string)> found)
    {
        if (Count(list.Count, holds, spot) is { } wrong)
        {
            found.Add(wrong);
            return;
        }

        var (outer, seen) = (spot.Place, holds.Unique ? new HashSet<object>() : null);
        var ofRecords = EntriesOf(list.GetType()) is [var type] && IsRecord(type);
        for (var index = 0; index < list.Count; index++)
        {
            var entry = list[index];
            var inner = ofRecords
                ? new Spot(FileLines.Join(outer, index), "", spot.Name)
                : new Spot(outer, spot.Key, $"entry {index + 1} of {spot.Called}", Index: index);
            if (seen is not null && entry is not null && !seen.Add(entry))
                found.Add(Fault(inner, $"{Quote(entry)} is given twice in {spot.Called}"));
            Value(entry, holds, inner, names, found);
        }

        if (ofRecords)
            Repeats(list, spot, found);
    }

    /// <summary>The fields that no two records of a list may share.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Repeats(IList list, Spot spot, List<(string, string, string)> found)
    {
        if (list.Count == 0 || list[0] is not { } first)
            return;

        foreach (var (field, _, key) in Fields(first.GetType()).Where(field => field.Holds?.Unique == true))
        {
            var blank = field.PropertyType.IsValueType ? Activator.CreateInstance(field.PropertyType) : null;
            var seen = new Dictionary<object, int>();
            for (var index = 0; index < list.Count; index++)
            {
                if (ReaderOf(field)(list[index]!) is { } value && !value.Equals(blank) && !seen.TryAdd(value, index))
                {
                    var place = FileLines.Join(spot.Place, index);
                    found.Add((place, Readable(place), $"{key} {Quote(value)} is given already by entry {seen[value] + 1} of {spot.Called}"));
                }
            }
        }
    }

    private static void Table(IDictionary table, HoldsAttribute holds, Spot spot, DataNames names, List<(string, string, string)> found)
    {
        if (Count(table.Count, holds, spot) is { } wrong)
        {
            found.Add(wrong);
            return;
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
            switch (entry.Key)
            {
                case Enum choice:
                    Name($"{choice}", holds.Names, named, names, Single(choice), found);
                    break;
                case var number when Numbers(number.GetType()) is { } parts:
                    Number(parts(number), number, within, named with { Name = "the key" }, found);
                    break;
                default:
                    Name($"{entry.Key}", holds.Names, named, names, isOne: true, found);
                    break;
            }

            var inner = entry.Value is not null && IsRecord(entry.Value.GetType()) ? new Spot(place, $"{entry.Key}", $"{entry.Key}") : named;
            Value(entry.Value, within, inner, names, found);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Text(string text, HoldsAttribute holds, Spot spot, DataNames names, List<(string, string, string)> found)
    {
        if (text.Length < holds.Entries)
            found.Add(Fault(spot, holds.Entries == 1 ? $"{spot.Called} is empty" : $"{spot.Called} needs at least {holds.Entries} letters"));
        else if (text.Length > holds.MostEntries)
            found.Add(Fault(spot, $"{spot.Called} is longer than {holds.MostEntries} letters"));
        else if (text != "")
            Name(text, holds.Names, spot, names, isOne: true, found);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Name(string name, Naming naming, Spot spot, DataNames names, bool isOne, List<(string, string, string)> found)
    {
        // A tower's Default and a monster's mask of every kind are spelled as names, but name nothing that the files describe.
        if (naming != Naming.Nothing && !(isOne && names.Has(naming, name) && name != nameof(TowerType.Default)))
            found.Add(Fault(spot, $"{spot.Called} is '{name}', which is not {DataNames.Describe(naming)}"));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="given">The value as read, which is spelled out only for a fault.</param>
    private static void Number(double[] parts, object given, HoldsAttribute holds, Spot spot, List<(string, string, string)> found)
    {
        foreach (var part in parts)
        {
            if (!InRange(part, holds))
            {
                var (value, each) = parts.Length == 1
                    ? (given is float or double ? Shown(part) : Convert.ToString(given, CultureInfo.InvariantCulture), "it")
                    : (string.Join(", ", parts.Select(Shown)), "each of them");
                found.Add(Fault(spot, $"{spot.Called} is {value}, but {each} must be {Range(holds)}"));
                return;
            }
        }
    }

    /// <summary>A position whose height has a range of its own, in which only the first number out of bounds is named.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Position(Vector3 position, HoldsAttribute holds, Spot spot, List<(string, string, string)> found)
    {
        var height = new HoldsAttribute { Least = holds.LeastHeight, Most = holds.MostHeight };
        if (!InRange(position.X, holds) || !InRange(position.Z, holds))
            Number([position.X, position.Z], position, holds, spot with { Name = $"{spot.Name} along the ground" }, found);
        else if (!InRange(position.Y, height))
            Number([position.Y], position.Y, height, spot with { Name = $"the height of {spot.Name}" }, found);
    }

    private static bool InRange(double number, HoldsAttribute holds) => number >= holds.Least && number > holds.Above && number <= holds.Most;

    private static (string, string, string)? Count(int count, HoldsAttribute holds, Spot spot)
    {
        if (count >= holds.Entries && count <= holds.MostEntries)
            return null;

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
