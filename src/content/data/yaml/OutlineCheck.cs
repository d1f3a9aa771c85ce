/*
 * Compares the shape of the next YAML event with the one its target type calls for, throws at the
 * event's place when they differ, and otherwise declines the node unread so that later
 * deserializers can fill it.
 */
using System.Collections;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Wardkeep.Content.Data;

/// <summary>Refuses a gap, or a value of the wrong outline, in a designer's words. The reading itself is left to the others.</summary>
internal sealed class OutlineCheck : INodeDeserializer
{
    private const string Value = "a single value";
    private const string List = "a list";
    private const string Record = "lines of 'name: value'";

    public bool Deserialize(IParser parser, Type type, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
    {
        var (next, wanted) = (parser.Current!, OutlineOf(Nullable.GetUnderlyingType(type) ?? type));
        if (OutlineOf(next) is var found && found != wanted)
            throw new YamlException(next.Start, next.End, $"expected {wanted}, but found {found}.");

        value = null;
        return false;
    }

    private static string OutlineOf(Type type) =>
        type.IsEnum || Type.GetTypeCode(type) != TypeCode.Object ? Value : type.IsAssignableTo(typeof(IList)) ? List : Record;

    /// <summary>
    /// No type wants "nothing", so a plain null or an empty value is refused even where the type is
    /// nullable, while a quoted "" passes as a single value.
    /// </summary>
    private static string OutlineOf(ParsingEvent next) => next switch
    {
        YamlScalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" or "Null" or "NULL" } => "nothing",
        YamlScalar => Value,
        SequenceStart => List,
        _ => Record,
    };
}
