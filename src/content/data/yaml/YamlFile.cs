using System.Text;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.ObjectFactories;

namespace Wardkeep.Content.Data;

/// <summary>Reads hand-written data strictly. Every fault is an <see cref="InvalidDataException"/> that names file and line.</summary>
public static partial class YamlFile
{
    private static readonly IDeserializer Strict = Rules().Build();

    /// <summary>Reads a record whose properties the file names in camel case.</summary>
    public static T Read<T>(string path) where T : class =>
        Scan(path, Strict.Deserialize<T?>) ?? throw new InvalidDataException($"{path}:1: the file is empty.");

    /// <summary>Sets the properties that the file names and leaves the others as they are.</summary>
    public static void ReadInto<T>(string path, T record) where T : class
    {
        var others = new DefaultObjectFactory();
        Scan(path, Rules().WithObjectFactory(type => type == typeof(T) ? record : others.Create(type)).Build().Deserialize<T?>);
    }

    /// <summary>Hands the file's parser to a reader, and puts file and line on whatever it finds wrong.</summary>
    internal static T Scan<T>(string path, Func<IParser, T> read)
    {
        var text = ReadText(path);
        var parser = new Parser(new StringReader(text));
        try
        {
            return read(parser);
        }
        catch (Exception fault) when (fault.GetBaseException() is InvalidOperationException)
        {
            // This is all that the parser has to say about some brackets that are never closed.
            throw new InvalidDataException($"{path}:{parser.Current?.End.Line}: this is not well-formed YAML.", fault);
        }
        catch (YamlException fault)
        {
            var (line, problem) = Placed(text, fault);
            throw new InvalidDataException($"{path}:{line}: {DataFault.Shortened(problem)}", fault);
        }
    }

    /// <summary>The places of a file's values, to tell a fault found after reading at its line.</summary>
    public static FileLines Places(string path) => FileLines.OfYaml(ReadText(path));

    /// <summary>
    /// The reader puts a repeated key and a tab in the indentation at the start of the mapping that holds them, which may be
    /// far above; they are told at their own line.
    /// </summary>
    private static (long Line, string Problem) Placed(string text, YamlException fault)
    {
        var message = fault.GetBaseException().Message;
        if (RepeatedKey().Match(message) is { Success: true } repeated)
            return (FileLines.OfYaml(text).FirstRepeatedKey ?? fault.Start.Line, $"\"{repeated.Groups[1].Value}\" is already named above.");
        if (message.Contains("invalid tab", StringComparison.Ordinal))
            return (FirstTabIndented(text, fault.Start.Line) ?? fault.Start.Line, "a tab indents this line, and YAML indents with spaces only.");
        if (fault.GetBaseException() is OverflowException)
            return (fault.Start.Line, $"'{text[(int)fault.Start.Index..(int)fault.End.Index]}' is too large a number.");

        return (fault.Start.Line, Plainly(message));
    }

    private static long? FirstTabIndented(string text, long from)
    {
        var lines = text.Split('\n');
        for (var number = (int)from; number <= lines.Length; number++)
        {
            if (lines[number - 1].TrimStart(' ').StartsWith('\t'))
                return number;
        }

        return null;
    }

    /// <summary>
    /// The reader names the type that it was filling when it meets a name it does not know, which means nothing to whoever
    /// wrote the file; they are told which name is unknown.
    /// </summary>
    private static string Plainly(string message) =>
        UnknownName().Match(message) is { Success: true } unknown ? $"\"{unknown.Groups[1].Value}\" is not a name known here."
        : MissingNames().Match(message) is { Success: true } missing ? $"this needs {missing.Groups[1].Value.Replace("'", "\"", StringComparison.Ordinal)} as well."
        : message;

    [GeneratedRegex(@"^Missing properties, (.+) in source yaml\.$")]
    private static partial Regex MissingNames();

    [GeneratedRegex(@"^Property '(.+)' not found on type '.+'\.$")]
    private static partial Regex UnknownName();

    [GeneratedRegex(@"^Encountered duplicate key (.+)$")]
    private static partial Regex RepeatedKey();

    private static DeserializerBuilder Rules() => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithNodeDeserializer(new OutlineCheck(), place => place.OnTop())
        .WithNodeDeserializer(new FiniteNumbers(), place => place.OnTop())
        .WithTypeConverter(new EnumByName())
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers();

    /// <summary>
    /// Reads a file as UTF-8, and only so: another encoding's bytes would otherwise be shown to the player as strange letters.
    /// </summary>
    internal static string ReadText(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }

        var text = bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        if (System.Text.Unicode.Utf8.IsValid(text))
            return Encoding.UTF8.GetString(text);

        var line = 1;
        var rest = text;
        while (rest.IndexOf((byte)'\n') is var end and >= 0 && System.Text.Unicode.Utf8.IsValid(rest[..end]))
        {
            line++;
            rest = rest[(end + 1)..];
        }
        throw new InvalidDataException($"{path}:{line}: this line holds bytes that are not UTF-8 text, as every data file is written.");
    }


}
