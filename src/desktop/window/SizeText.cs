/*
 * Splits a text at its "x" and accepts it only if both sides are whole numbers within bounds.
 */
using System.Globalization;

namespace Wardkeep.Desktop.Window;

/// <summary>Reads a picture's size as it is written on a command line.</summary>
public static class SizeText
{
    private const int LargestSide = 8192;

    public static string Expectation { get; } =
        $"a size such as 1280x720, from {WindowScreen.Smallest.Width}x{WindowScreen.Smallest.Height} to {LargestSide}x{LargestSide}";

    /// <summary>
    /// Exactly two parts must remain, so "1280" and "1280x720x2" both give null, as does a capital
    /// X.
    /// </summary>
    public static Resolution? Parse(string text) =>
        text.Split('x') is [var first, var second]
        && Side(first, WindowScreen.Smallest.Width) is { } width && Side(second, WindowScreen.Smallest.Height) is { } height
            ? new Resolution(width, height)
            : null;

    /// <summary>
    /// NumberStyles.None admits digits alone, refusing signs and spaces; a number too large for an
    /// int fails too.
    /// </summary>
    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side >= least && side <= LargestSide
            ? side
            : null;
}
