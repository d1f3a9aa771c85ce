using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Wardkeep.Content.Data;

/// <summary>The game's texts: a folder for each language, holding files of flat "term: text" lines.</summary>
public sealed class TextFiles(string folder) : ITextSource
{
    public const string Folder = "text";

    private readonly Dictionary<string, Dictionary<string, string>> read = [];
    private readonly Dictionary<string, FileLines> lines = [];

    /// <summary>The codes of the languages that have a folder.</summary>
    public IEnumerable<string> Languages => (Directory.Exists(folder) ? Directory.GetDirectories(folder) : []).Select(path => Path.GetFileName(path)).Order();

    public IReadOnlyDictionary<string, string> Read(string language)
    {
        if (read.TryGetValue(language, out var texts))
            return texts;

        // The code may come from the player's preferences, so it is matched against the folders and never trusted as a path.
        texts = [];
        if (Languages.Contains(language))
        {
            foreach (var file in FilesOf(language))
                ReadFile(file, texts);
        }

        return read[language] = texts;
    }

    /// <summary>The name of the file that holds each term of a language.</summary>
    public Dictionary<string, string> FileNames(string language)
    {
        Dictionary<string, string> names = [];
        foreach (var file in FilesOf(language))
        {
            foreach (var term in ReadFile(file, []).Keys)
                names[term] = Path.GetFileName(file);
        }

        return names;
    }

    /// <summary>The line of a term in one of a language's files, or 0 where the file does not hold it.</summary>
    public int LineOf(string language, string file, string term)
    {
        var path = Path.Combine(folder, language, file);
        if (!lines.TryGetValue(path, out var places))
            lines[path] = places = File.Exists(path) ? YamlFile.Places(path) : new FileLines();
        return places.LineOf(term);
    }

    private IEnumerable<string> FilesOf(string language) => Directory.GetFiles(Path.Combine(folder, language), "*.yaml").Order();

    /// <summary>Adds a file's terms to those of its language, which must not have them already, and returns the file's own.</summary>
    private static Dictionary<string, string> ReadFile(string file, Dictionary<string, string> texts)
    {
        Dictionary<string, string> own = [];
        return YamlFile.Scan(file, parser => AddTerms(parser, texts, own));
    }

    private static Dictionary<string, string> AddTerms(IParser parser, Dictionary<string, string> texts, Dictionary<string, string> own)
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            return own;

        if (!parser.TryConsume<MappingStart>(out _))
            throw new YamlException(parser.Current!.Start, parser.Current.End, "a file of texts is lines of 'term: text'.");
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            if (parser.Current is not YamlScalar term)
                throw new YamlException(parser.Current!.Start, parser.Current.End, "a term is a single name, such as Menu/Play.");
            parser.MoveNext();
            if (!parser.TryConsume<YamlScalar>(out var text))
            {
                throw new YamlException(parser.Current!.Start, parser.Current.End,
                    $"the text of \"{term.Value}\" is {(parser.Current is SequenceStart ? "a list" : "a table")}, but a text is a single value.");
            }

            if (!texts.TryAdd(term.Value, text.Value))
                throw new YamlException(term.Start, term.End, $"the term \"{term.Value}\" already has a text.");
            own[term.Value] = text.Value;
        }

        return own;
    }

    /// <summary>Reads every language's files, which refuses the first fault in any of them at its line.</summary>
    /// <exception cref="InvalidDataException">A file of texts is faulty.</exception>
    public static void CheckAll(TextFiles files)
    {
        foreach (var language in files.Languages)
            _ = files.Read(language);
    }
}
