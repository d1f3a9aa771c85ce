/*
 * Turns a stored text into a damaged one for the drill that spoils a key: the seed, taken as
 * unsigned modulo the number of kinds, picks a function, which replaces the text or edits it in
 * place.
 */
using System.Text.RegularExpressions;

namespace Wardkeep.DevTools.Soak;

/// <summary>What a careless edit or another version of the game might leave in place of a stored value.</summary>
public static partial class Junk
{
    /// <summary>
    /// The order fixes which seed gives which junk. Seed 4 turns "5;[3,40]" into "77;[3,40]"; text
    /// without digits passes through such edits unchanged.
    /// </summary>
    private static readonly Func<string, string>[] Kinds =
    [
        _ => "banana",
        _ => $"{int.MaxValue}",
        _ => "-1",
        stored => stored[..(stored.Length / 2)],
        stored => Number.Replace(stored, "77", count: 1),
        _ => $"{long.MaxValue}",
        _ => "",
        _ => $"{int.MinValue}",
        stored => LastNumber.Replace(stored, $"{int.MaxValue}"),
        _ => "null",
        stored => Number.Replace(stored, "0"),
        _ => $"{long.MinValue}",
        stored => List.IsMatch(stored) ? List.Replace(stored, "[]") : "2",
        stored => Number.Replace(stored, "-7", count: 1),
        stored => List.IsMatch(stored) ? List.Replace(stored, "[null]") : "1.5",
        stored => List.IsMatch(stored) ? "{}" : "1",
    ];

    public static int KindCount => Kinds.Length;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number { get; }

    [GeneratedRegex(@"\d+(?=\D*$)")]
    private static partial Regex LastNumber { get; }

    /// <summary>
    /// Ends at the first closing bracket, so emptying "[[1],[2]]" leaves "[],[]]".
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex List { get; }

    /// <summary>Consecutive seeds go through every kind of junk.</summary>
    public static string For(string stored, int seed) => Kinds[(uint)seed % Kinds.Length](stored);
}
