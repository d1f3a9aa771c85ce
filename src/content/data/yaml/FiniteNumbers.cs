using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Wardkeep.Content.Data;

/// <summary>
/// Refuses a fractional number that the game could not hold. The reader would take one too large as infinity, which passes
/// every rule of the form "above 0": a monster with it could never be killed.
/// </summary>
internal sealed class FiniteNumbers : INodeDeserializer
{
    public bool Deserialize(IParser parser, Type type, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
    {
        value = null;
        if (parser.Current is not YamlScalar scalar || !IsFractional(Nullable.GetUnderlyingType(type) ?? type))
            return false;

        if (scalar.Value.Contains(".inf", StringComparison.OrdinalIgnoreCase) || scalar.Value.Contains(".nan", StringComparison.OrdinalIgnoreCase))
            throw new YamlException(scalar.Start, scalar.End, $"'{scalar.Value}' is not a number.");
        if (double.TryParse(scalar.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && !(type == typeof(double) ? double.IsFinite(number) : float.IsFinite((float)number)))
            throw new YamlException(scalar.Start, scalar.End, $"'{scalar.Value}' is too large a number.");

        return false;
    }

    private static bool IsFractional(Type type) => type == typeof(float) || type == typeof(double);
}
