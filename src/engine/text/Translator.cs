using System.Collections.ObjectModel;

namespace Wardkeep.Engine.Text;

/// <summary>A world's current language and its texts. A term that the language lacks is shown in English.</summary>
public sealed class Translator
{
    public const string English = "en";

    private readonly SortedSet<string> missingTerms = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, string> texts = ReadOnlyDictionary<string, string>.Empty;
    private IReadOnlyDictionary<string, string> englishTexts = ReadOnlyDictionary<string, string>.Empty;
    private ITextSource? source;
    private Action<string>? remember;

    public string Language { get; private set; } = English;

    /// <summary>Terms that were asked for and have no text even in English.</summary>
    public IReadOnlyCollection<string> MissingTerms => missingTerms;

    /// <summary>Starts in the first of the preferred languages that has texts, else in English.</summary>
    public void Start(ITextSource textSource, IEnumerable<string> preferred, Action<string> rememberChoice)
    {
        source = textSource;
        remember = rememberChoice;
        englishTexts = source.Read(English);
        SwitchTo(preferred.FirstOrDefault(language => source.Read(language).Count > 0) ?? English);
    }

    /// <summary>Changes the language as the player's own choice, which is remembered.</summary>
    public void Choose(string language)
    {
        remember?.Invoke(language);
        if (language != Language)
            SwitchTo(language);
    }

    public bool Has(string term) => texts.ContainsKey(term) || englishTexts.ContainsKey(term);

    /// <summary>The term's text. An unknown term reads as itself, so that the gap shows on screen.</summary>
    public string Get(string term)
    {
        if (texts.TryGetValue(term, out var text) || englishTexts.TryGetValue(term, out text))
            return text;

        missingTerms.Add(term);
        return term;
    }

    private void SwitchTo(string language)
    {
        Language = language;
        texts = source?.Read(language) ?? texts;
    }
}
