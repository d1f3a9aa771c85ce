using System.Text.Json;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Wardkeep.Content.Data;

/// <summary>
/// The line of every value in a data file, by its place: the keys and indices that lead to it, such as
/// <c>towers.Crossbow1.price</c>, <c>[4].startEnergy</c> or <c>waves[1].units[3]</c>. A fault that is found after reading
/// is told at the line that holds it.
/// </summary>
public sealed class FileLines
{
    private readonly Dictionary<string, int> lines = [];

    /// <summary>The line of the first key that its mapping has already had, if there is one.</summary>
    public int? FirstRepeatedKey { get; private set; }

    public static FileLines OfYaml(string text)
    {
        var places = new FileLines();
        var parser = new Parser(new StringReader(text));
        parser.Consume<StreamStart>();
        if (parser.TryConsume<DocumentStart>(out _))
            places.WalkYaml(parser, "");

        return places;
    }

    /// <exception cref="JsonException">The text is not well-formed.</exception>
    public static FileLines OfJson(ReadOnlySpan<byte> text)
    {
        var places = new FileLines();
        var reader = new Utf8JsonReader(text);
        var (line, counted) = (1, 0L);
        Stack<(string Place, int Next)> open = [];
        var key = "";
        while (reader.Read())
        {
            line += text[(int)counted..(int)reader.TokenStartIndex].Count((byte)'\n');
            counted = reader.TokenStartIndex;
            if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
            {
                open.Pop();
                continue;
            }

            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                key = reader.GetString()!;
                continue;
            }

            var place = "";
            if (open.TryPop(out var outer))
            {
                place = outer.Next < 0 ? Join(outer.Place, key) : Join(outer.Place, outer.Next);
                open.Push(outer.Next < 0 ? outer : (outer.Place, outer.Next + 1));
            }

            places.Add(place, line);
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                open.Push((place, reader.TokenType == JsonTokenType.StartArray ? 0 : -1));
        }

        return places;
    }

    public static string Join(string outer, string key) => outer == "" ? key : $"{outer}.{key}";

    public static string Join(string outer, int index) => $"{outer}[{index}]";

    /// <summary>Notes the line of a place, unless an earlier line holds it already.</summary>
    public void Add(string place, int line) => lines.TryAdd(place, line);

    /// <summary>The line of a place, or of the nearest place that holds it, or 0 for none.</summary>
    public int LineOf(string place)
    {
        for (var within = place; within != ""; within = Outer(within))
        {
            if (lines.TryGetValue(within, out var line))
                return line;
        }

        return 0;
    }

    private static string Outer(string place) => place[..Math.Max(0, place.LastIndexOfAny(['.', '[']))];

    private void WalkYaml(IParser parser, string place)
    {
        Add(place, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<MappingStart>(out _))
        {
            HashSet<string> keys = [];
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // A key's place is its own line, which a record written over several lines starts below.
                var key = parser.Consume<YamlScalar>();
                if (!keys.Add(key.Value))
                    FirstRepeatedKey ??= (int)key.Start.Line;
                Add(Join(place, key.Value), (int)key.Start.Line);
                WalkYaml(parser, Join(place, key.Value));
            }
        }
        else if (parser.TryConsume<SequenceStart>(out _))
        {
            for (var index = 0; !parser.TryConsume<SequenceEnd>(out _); index++)
                WalkYaml(parser, Join(place, index));
        }
        else
        {
            parser.SkipThisAndNestedEvents();
        }
    }
}
