using System.Text;
using System.Text.RegularExpressions;
using Wardkeep.Content;
using Wardkeep.Desktop.Interface;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Every language has every English term, translated, with the same placeholders and in characters that can be drawn.</summary>
public static partial class TranslationCheck
{
    /// <summary>Names and short labels may be the same in two languages; this many words in a row are not.</summary>
    private const int WordsInASentence = 3;

    private const string LanguageNames = "Language/";

    /// <summary>A "%name%" that the game fills in, or a colour mark.</summary>
    [GeneratedRegex(@"%[a-z][a-z_0-9]*%|\[[0-9A-Fa-f]{6}\]|\[-\]")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        using var fonts = new FontLibrary();
        return [.. Enum.GetNames<LocalizedLanguage>().SelectMany(language => Faults(GameBoot.Texts, language, fonts.HasGlyph))];
    }

    public static IEnumerable<ContentFault> Faults(TextFiles files, string language, Func<Rune, bool> hasGlyph)
    {
        var folder = $"data/text/{language}";
        if (!files.Languages.Contains(language))
            return [new ContentFault(folder, "", "the language has no texts")];

        var (english, englishFiles) = (files.Read(Translator.English), files.FileNames(Translator.English));
        var (texts, ownFiles) = (files.Read(language), files.FileNames(language));
        return
            from term in english.Keys.Union(texts.Keys)
            from problem in Problems(term, english.GetValueOrDefault(term), texts.GetValueOrDefault(term), language, hasGlyph)
            select new ContentFault($"{folder}/{ownFiles.GetValueOrDefault(term) ?? englishFiles[term]}", term, problem);
    }

    private static IEnumerable<string> Problems(string term, string? english, string? text, string language, Func<Rune, bool> hasGlyph)
    {
        if (english is null || string.IsNullOrWhiteSpace(text))
        {
            yield return english is null ? "there is no such term in English" : "the term has no text";
            yield break;
        }

        if (PlaceholdersOf(text) != PlaceholdersOf(english))
            yield return $"has the placeholders \"{PlaceholdersOf(text)}\" in place of \"{PlaceholdersOf(english)}\"";
        if (language != Translator.English && text == english && IsSentence(text))
            yield return "is left in English";
        if (term.StartsWith(LanguageNames, StringComparison.Ordinal) && text != english)
            yield return $"a language goes by its own name, \"{english}\"";

        foreach (var character in text.EnumerateRunes().Distinct().Where(rune => !Rune.IsControl(rune) && !hasGlyph(rune)))
            yield return $"no font can draw U+{character.Value:X4}";
    }

    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static bool IsSentence(string text) =>
        Placeholder.Replace(text, "").Split(' ').Count(word => word.Any(char.IsLetter)) >= WordsInASentence;
}
