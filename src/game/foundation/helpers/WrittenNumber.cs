using System.Globalization;

namespace Wardkeep.Game.Foundation;

/// <summary>Numbers as the player's language writes them: each language's text names its own decimal sign.</summary>
public static class WrittenNumber
{
    private const string DecimalSign = "Decimal_sign";

    /// <summary>The value to at most the given decimals, with no decimals where it is whole.</summary>
    public static string Of(float value, int decimals = 1)
    {
        // Rounding first keeps single precision's tails out, so that 0.15 x 100 reads 15 and not 15.000001.
        var text = MathF.Round(value, decimals).ToString("0." + new string('#', decimals), CultureInfo.InvariantCulture);
        return Localization.Has(DecimalSign) ? text.Replace(".", Localization.Get(DecimalSign), StringComparison.Ordinal) : text;
    }
}
