/*
 * Turns a map's text into a MapData and back. Reading goes line by line: ReadLine hands each line
 * to ReadHeader until the first section opens, and from then on to ParseItem, whose result joins
 * the open layer's list. Header lines must therefore stand above all sections, which is the order
 * Format writes. While reading, the line number of each header, section and object is noted in a
 * FileLines, so that ReadPlayable can tell a broken rule at its line. Parsing helpers throw
 * FormatException, which the private Read wraps with path and line number.
 */
using System.Globalization;
using System.Text;

namespace Wardkeep.Content.Data;

/// <summary>
/// The text form of a map: a few header lines, then a section for each layer with one line per object,
/// <c>name x y z yaw scale [id]</c>. A tilted object has a quaternion for its yaw, a stretched one three scales.
/// </summary>
public static class MapFile
{
    public const string Folder = "maps";
    public const string Extension = ".map";

    /// <summary>The objects that the header places, each under its own name.</summary>
    public static readonly string[] Landmarks = ["castle", "portal"];

    /// <summary>Each layer of a map under the name of its section.</summary>
    public static (string Name, List<MapDataItem> Items)[] Layers(MapData map) =>
    [
        ("places", map.DropAreData), ("walls", map.WallsData), ("lights", map.LightData), ("corners", map.AngleRoadData),
        ("litter", map.RoadData), ("grass", map.GrassData), ("trees", map.TreesData),
    ];

    /// <summary>
    /// Pads to two digits, so level 7 gives 07.map and level 123 gives 123.map.
    /// </summary>
    public static string NameOf(int level) => level.ToString("00", CultureInfo.InvariantCulture) + Extension;

    /// <exception cref="InvalidDataException">A line cannot be understood; the message names the file and the line.</exception>
    public static MapData Read(string path) => Read(path, new FileLines());

    /// <summary>The map of a mission, which must be fit for play.</summary>
    /// <exception cref="InvalidDataException">A line cannot be understood, or the map breaks a rule; the message names the line.</exception>
    public static MapData ReadPlayable(string path, int level)
    {
        var lines = new FileLines();
        var map = Read(path, lines);
        // Only the first fault is told. With no faults, FirstOrDefault gives a tuple whose key is
        // null, the pattern fails and the map is returned.
        return MapRules.Faults(level, map).FirstOrDefault() is ({ } key, var problem, var place)
            ? throw new DataFault(path, lines.LineOf(place), key, problem).Refusal()
            : map;
    }

    private static MapData Read(string path, FileLines lines)
    {
        var map = new MapData();
        (string Name, List<MapDataItem> Items)? layer = null;
        var number = 0;
        // Line endings are made alike first, so that a Windows line break counts as one line and
        // leaves no stray character on the last word.
        foreach (var line in YamlFile.ReadText(path).ReplaceLineEndings("\n").Split('\n'))
        {
            // Blank lines count too, so the number matches what an editor shows.
            number++;
            try
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

                // A second castle or road would quietly replace the first, and leave a fault named at the wrong line.
                if (layer is null && words is [var header, ..] && lines.LineOf(header) is > 0 and var earlier)
                    throw new FormatException($"line {earlier} gives the {header} already");

                // Must run before the place is noted, since it may open a section or add the
                // object whose index is the list's last. The third object under [walls] is thus
                // noted as walls[2].
                ReadLine(words, map, ref layer);
                if (words.Length > 0)
                    lines.Add(layer is { } open ? Placed(words, open.Name, open.Items) : words[0], number);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new InvalidDataException($"{path}:{number}: {DataFault.Shortened(fault.Message)}", fault);
            }
        }

        return map;

        // A section's header is its layer's place, and each line below it an item of the layer.
        static string Placed(string[] words, string layer, List<MapDataItem> items) =>
            words is [['[', ..]] ? layer : FileLines.Join(layer, items.Count - 1);
    }

    /// <summary>
    /// The castle and portal are written under those fixed names, whatever their own prefab names,
    /// because ReadHeader knows them by their first word. The road's points are written by their
    /// own ToString, which has to give the x,y form that ParsePoint reads.
    /// </summary>
    public static string Format(MapData map)
    {
        var text = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"level {map.LevelId}\n")
            .Append(map.WinterLevel ? "season winter\n" : "season summer\n")
            .Append(CultureInfo.InvariantCulture, $"corner {map.CastlePositionOnScreen}\n")
            .Append("road ").AppendJoin(' ', map.TerrainLine).Append('\n')
            .Append(FormatItem(map.CastleData with { PrefabName = "castle" }))
            .Append(FormatItem(map.Portal with { PrefabName = "portal" }));
        foreach (var (name, items) in Layers(map))
            text.Append("\n[").Append(name).Append("]\n").AppendJoin("", items.Select(FormatItem));

        return text.ToString();
    }

    public static GridPoint ParsePoint(string text) => text.Split(',') is [var x, var y]
        ? new GridPoint(Whole(x), Whole(y))
        : throw new FormatException($"'{text}' is not a point such as 40,120");

    public static bool ParseSeason(string text) => text switch
    {
        "winter" => true,
        "summer" => false,
        _ => throw new FormatException($"the season is summer or winter, not '{text}'"),
    };

    /// <summary>
    /// The name is checked first because Enum.Parse alone would also take a number such as 1. Case
    /// matters.
    /// </summary>
    public static CastlePositionOnScreen ParseCorner(string text) => Enum.GetNames<CastlePositionOnScreen>().Contains(text)
        ? Enum.Parse<CastlePositionOnScreen>(text)
        : throw new FormatException($"the corner is TopLeft, TopRight, BotLeft or BotRight, not '{text}'");

    private static void ReadLine(string[] words, MapData map, ref (string Name, List<MapDataItem> Items)? layer)
    {
        if (words.Length == 0)
            return;

        // Matches a single word in brackets, so [walls] gives walls, while "[ walls ]" splits into
        // three words and is no section.
        if (words is [['[', .. var section, ']']])
        {
            // Find gives a default tuple when nothing matches, so a null Items means an unknown
            // name. A section that comes again adds to the same layer.
            layer = Array.Find(Layers(map), each => each.Name == section) is { Items: not null } found
                ? found
                : throw new FormatException($"unknown layer '{section}'");
        }
        else if (layer is not null)
        {
            layer.Value.Items.Add(ParseItem(words));
        }
        else
            ReadHeader(words, map);
    }

    private static void ReadHeader(string[] words, MapData map)
    {
        switch (words)
        {
            case ["level", var level]:
                map.LevelId = Whole(level);
                break;
            case ["season", var season]:
                map.WinterLevel = ParseSeason(season);
                break;
            case ["corner", var corner]:
                map.CastlePositionOnScreen = ParseCorner(corner);
                break;
            // Takes any number of points, so a bare "road" gives an empty one.
            case ["road", .. var points]:
                map.TerrainLine = [.. points.Select(ParsePoint)];
                break;
            case ["castle", ..]:
                map.CastleData = ParseItem(words);
                break;
            case ["portal", ..]:
                map.Portal = ParseItem(words);
                break;
            default:
                throw new FormatException($"cannot understand '{string.Join(' ', words)}'");
        }
    }

    private static MapDataItem ParseItem(string[] words)
    {
        if (words.Length is not (6 or 7))
            throw new FormatException("an object is written as 'name x y z yaw scale [id]'");

        // One number is a yaw in degrees about the vertical axis, four are a quaternion. The
        // all-zero case must come before Normalize, which would divide by a length of zero.
        // Normalizing also mends the rounding of Format: 0,0.71,0,0.71 has a length of about
        // 1.004.
        var rotation = Numbers(words[4]) switch
        {
            [var yaw] => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)),
            [0, 0, 0, 0] => throw new FormatException($"'{words[4]}' is no rotation, for a quaternion's four numbers cannot all be 0"),
            [var x, var y, var z, var w] => Quaternion.Normalize(new Quaternion(x, y, z, w)),
            _ => throw new FormatException($"'{words[4]}' is neither a yaw nor a quaternion"),
        };
        var scale = Numbers(words[5]) switch
        {
            [var even] => new Vector3(even),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw new FormatException($"'{words[5]}' is neither one scale nor three"),
        };
        var position = new Vector3(Number(words[1]), Number(words[2]), Number(words[3]));
        // A missing id becomes 0, and FormatItem leaves out an id that is not above 0.
        return new MapDataItem(words[0], scale, position, rotation, words.Length == 7 ? Whole(words[6]) : 0);
    }

    private static string FormatItem(MapDataItem item)
    {
        var (position, scale, turn) = (item.Position, item.Scale, item.PlacedRotation);
        // With X and Z near 0 the turn is about the vertical axis alone, so a single yaw can stand
        // for it.
        var isUpright = Math.Abs(turn.X) + Math.Abs(turn.Z) < 0.001f;
        // Rounded to whole degrees and brought into 0 to 359: a turn of -90 becomes 270, and 360
        // becomes 0. A yaw of 30.4 is written as 30.
        var yaw = (MathF.Round(float.RadiansToDegrees(2 * MathF.Atan2(turn.Y, turn.W))) + 360) % 360;
        return string.Join(
            ' ',
            item.PrefabName,
            Join(' ', position.X, position.Y, position.Z),
            isUpright ? Join(',', yaw) : Join(',', turn.X, turn.Y, turn.Z, turn.W),
            scale == new Vector3(scale.X) ? Join(',', scale.X) : Join(',', scale.X, scale.Y, scale.Z))
            + (item.Id > 0 ? FormattableString.Invariant($" {item.Id}\n") : "\n");
    }

    /// <summary>
    /// Keeps two decimals. Adding 0 turns a negative zero into a plain one, so -0.001 is written as
    /// 0 and not -0.
    /// </summary>
    private static string Join(char separator, params float[] numbers) =>
        string.Join(separator, numbers.Select(number => (MathF.Round(number, 2) + 0f).ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Empty pieces are kept by the split, so "1,,2" is refused by Number.
    /// </summary>
    private static float[] Numbers(string text) => Array.ConvertAll(text.Split(','), Number);

    /// <summary>
    /// TryParse also accepts NaN and infinity, and reads 1e99 as infinity, so the finite check
    /// keeps these out of the map.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>
    /// A sign is allowed, but 3.0 is refused, and so is a number too large for an int, with the
    /// same message.
    /// </summary>
    private static int Whole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"'{text}' is not a whole number");
}
