using System.Text;
using System.Text.RegularExpressions;
using Wardkeep.Content;
using Wardkeep.Desktop.Interface;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Every language has every English term, translated, with the same placeholders and in characters that can be drawn.</summary>
public static partial class TranslationCheck
{
    /// <summary>Shorter words are as often a language's own as English, such as "die", "a" or "no".</summary>
    private const int ShortestKeptWord = 3;

    /// <summary>The last letter of the Latin alphabets, before the phonetic signs.</summary>
    private const char LastLatinLetter = '\u024F';

    private const string LanguageNames = "Language/";

    /// <summary>A "%name%" that the game fills in, or a colour mark.</summary>
    [GeneratedRegex(@"%[a-z][a-z_0-9]*%|\[[0-9A-Fa-f]{6}\]|\[-\]")]
    private static partial Regex Placeholder { get; }

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word { get; }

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
        var words = new OwnWords(language, IsLatin(texts.GetValueOrDefault(LanguageNames + language) ?? "Latin"));
        return
            from term in english.Keys.Union(texts.Keys)
            from problem in Problems(term, english.GetValueOrDefault(term), texts.GetValueOrDefault(term), words, hasGlyph)
            let file = ownFiles.GetValueOrDefault(term) ?? englishFiles[term]
            select new ContentFault($"{folder}/{file}", term, problem, files.LineOf(language, file, term));
    }

    private static IEnumerable<string> Problems(string term, string? english, string? text, OwnWords language, Func<Rune, bool> hasGlyph)
    {
        if (english is null || string.IsNullOrWhiteSpace(text))
        {
            yield return english is null ? "there is no such term in English" : "the term has no text";
            yield break;
        }

        if (PlaceholdersOf(text) != PlaceholdersOf(english))
            yield return $"has the placeholders \"{PlaceholdersOf(text)}\" in place of \"{PlaceholdersOf(english)}\"";
        var isLanguageName = term.StartsWith(LanguageNames, StringComparison.Ordinal);
        if (language.Code != Translator.English && !isLanguageName && EnglishLeftIn(text, english, language) is { } left)
            yield return left;
        if (isLanguageName && text != english)
            yield return $"a language goes by its own name, \"{english}\"";

        foreach (var character in text.EnumerateRunes().Distinct().Where(rune => !Rune.IsControl(rune) && !hasGlyph(rune)))
            yield return $"no font can draw U+{character.Value:X4}";
    }

    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// A text that is the English one, or that keeps a word of it, unless the words are names or also the language's own. A
    /// language of another script keeps no Latin word at all but the names.
    /// </summary>
    private static string? EnglishLeftIn(string text, string english, OwnWords language)
    {
        var words = WordsOf(text);
        if (text == english && words.Any(word => !language.Shares(word)))
            return "is left in English";

        HashSet<string> englishWords = new(WordsOf(english), StringComparer.OrdinalIgnoreCase);
        var kept = words.FirstOrDefault(word => !language.Shares(word) && (language.IsLatin
            ? word.Length >= ShortestKeptWord && englishWords.Contains(word)
            : IsLatin(word)));
        return kept is null ? null : $"keeps the English word \"{kept}\"";
    }

    private static List<string> WordsOf(string text) => [.. Word.Matches(Placeholder.Replace(text, " ")).Select(match => match.Value)];

    private static bool IsLatin(string text) => text.Any(char.IsLetter) && text.Where(char.IsLetter).All(letter => letter <= LastLatinLetter);

    private sealed record OwnWords(string Code, bool IsLatin)
    {
        public bool Shares(string word) => SharedWords.Names.Contains(word) || SharedWords.Of(Code).Contains(word);
    }
}
