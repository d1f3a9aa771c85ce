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
        var parser = new Parser(new StringReader(ReadText(path)));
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
            throw new InvalidDataException($"{path}:{fault.Start.Line}: {Plainly(fault.GetBaseException().Message)}", fault);
        }
    }

    /// <summary>
    /// The reader names the type that it was filling when it meets a name it does not know, which means nothing to whoever
    /// wrote the file; they are told which name is unknown.
    /// </summary>
    private static string Plainly(string message) =>
        UnknownName().Match(message) is { Success: true } unknown ? $"\"{unknown.Groups[1].Value}\" is not a name known here." : message;

    [GeneratedRegex(@"^Property '(.+)' not found on type '.+'\.$")]
    private static partial Regex UnknownName();

    private static DeserializerBuilder Rules() => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithNodeDeserializer(new OutlineCheck(), place => place.OnTop())
        .WithTypeConverter(new EnumByName())
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers();

    private static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }
}
