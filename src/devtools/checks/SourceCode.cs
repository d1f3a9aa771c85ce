using System.Text.RegularExpressions;

namespace Wardkeep.DevTools.Checks;

/// <summary>Finds the names that the game's code spells out, which may be asked for in a state that no check reaches.</summary>
public static partial class SourceCode
{
    private static readonly string[] Projects = ["game", "content", "app"];

    private static string[] Statements => field ??=
    [
        .. Projects.Select(project => Path.Combine(DataFolder.Own, "..", "src", project))
            .SelectMany(folder => Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => Comment.Replace(File.ReadAllText(file), "").Split(";\n")),
    ];

    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment { get; }

    [GeneratedRegex("""(?<=[\s(\[{])"(?<name>\w[\w/ ]*)"(?=[\s,.:)\]}]|$)""")]
    private static partial Regex PlainName { get; }

    /// <summary>The string literals that could be a name; only those that follow <paramref name="after"/> in their statement.</summary>
    public static IEnumerable<string> Literals(string after = "") =>
        Statements.Where(statement => statement.Contains(after))
            .SelectMany(statement => PlainName.Matches(statement, statement.IndexOf(after, StringComparison.Ordinal)))
            .Select(match => match.Groups["name"].Value);
}
