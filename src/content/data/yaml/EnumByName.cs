using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Wardkeep.Content.Data;

/// <summary>Reads enumerators by name only, since any number would pass for one, and lists the choices when a name is wrong.</summary>
internal sealed class EnumByName : IYamlTypeConverter
{
    public bool Accepts(Type type) => type.IsEnum;

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        var name = parser.Consume<YamlScalar>();
        return !long.TryParse(name.Value, out _) && Enum.TryParse(type, name.Value, ignoreCase: true, out var value)
            ? value
            : throw new YamlException(name.Start, name.End, $"'{name.Value}' is none of {string.Join(", ", Enum.GetNames(type))}.");
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        emitter.Emit(new YamlScalar($"{value}"));
}
