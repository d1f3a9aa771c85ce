/*
 * Builds the set of terms that are asked for, from labels, the translator's misses, the composed
 * families in Terms and literals in the code, and compares it both ways with the terms in the
 * English files.
 */
using Wardkeep.Content;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>The English texts are exactly those that the game can ask for: none is missing, and none lies unused.</summary>
public static class TermCheck
{
    private const string Folder = $"data/text/{Translator.English}";

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        var files = GameBoot.Texts.FileNames(Translator.English);
        var sections = files.Keys.Select(SectionOf).OfType<string>().ToHashSet();
        // A literal is taken for a term only if the files hold it or its section is one they use,
        // so other strings with a slash are not reported as missing.
        HashSet<string> asked =
        [
            .. game.AllOfBothScenes<Label>().Select(label => label.Term).OfType<string>(),
            .. game.World.Translator.MissingTerms,
            .. Terms.All,
            .. SourceCode.Literals()
                .Where(name => files.ContainsKey(name) || (SectionOf(name) is { } section && sections.Contains(section))),
        ];
        return
        [
            .. asked.Except(files.Keys).Select(term => new ContentFault(Folder, term, "the term has no text")),
            .. files.Keys.Except(asked).Select(term => new ContentFault(
                $"{Folder}/{files[term]}", term, "nothing asks for this term", GameBoot.Texts.LineOf(Translator.English, files[term], term))),
        ];
    }

    /// <summary>
    /// Needs exactly one slash with something after it: "Plot/a" gives "Plot", while "Plot",
    /// "Plot/" and "a/b/c" give null.
    /// </summary>
    private static string? SectionOf(string term) => term.Split('/') is [var section, not ""] ? section : null;
}
