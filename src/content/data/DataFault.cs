using System.Text.RegularExpressions;

namespace Wardkeep.Content.Data;

/// <summary>
/// A fault in a data file that the game reads, as one line fit to show: the file, the line where the file gives one, the key,
/// and what is the matter. The game refuses the file with it, and ./dev check prints the same line.
/// </summary>
public sealed partial record DataFault(string Path, int Line, string Key, string Problem)
{
    /// <summary>The most of a quoted value that a message repeats, since a player's file may hold anything.</summary>
    private const int LongestQuote = 60;

    /// <summary>The most of a whole message, whose value may hold the quotes that would end it early.</summary>
    private const int LongestMessage = 400;

    public InvalidDataException Refusal() => new(ToString());

    public override string ToString() =>
        string.Join(": ", new[] { Line > 0 ? $"{Path}:{Line}" : Path, Key, Shortened(Problem) }.Where(part => part != ""));

    /// <summary>
    /// Cuts each long quoted value in a message, which would otherwise fill the screen, and writes the line breaks of a value
    /// that spans lines as \n, so that the message stays one line.
    /// </summary>
    public static string Shortened(string message)
    {
        var cut = Quoted().Replace(message.ReplaceLineEndings("\\n"), quote => $"{quote.Groups[1].Value}{quote.Groups[2].Value[..LongestQuote]}…{quote.Groups[1].Value}");
        return cut.Length <= LongestMessage ? cut : cut[..LongestMessage] + "…";
    }

    // Longer than LongestQuote.
    [GeneratedRegex(@"(['""])([^'""]{61,})\1")]
    private static partial Regex Quoted();
}
