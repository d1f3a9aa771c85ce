using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.ObjectFactories;

namespace Wardkeep.Content.Data;

/// <summary>Reads hand-written data strictly. Every fault is an <see cref="InvalidDataException"/> that names file and line.</summary>
public static class YamlFile
{
    private static readonly IDeserializer Strict = Rules().Build();

    /// <summary>Reads a record whose properties the file names in camel case.</summary>
    public static T Read<T>(string path) where T : class =>
        Parse<T>(path, Strict) ?? throw new InvalidDataException($"{path}:1: the file is empty.");

    /// <summary>Sets the properties that the file names and leaves the others as they are.</summary>
    public static void ReadInto<T>(string path, T record) where T : class
    {
        var others = new DefaultObjectFactory();
        Parse<T>(path, Rules().WithObjectFactory(type => type == typeof(T) ? record : others.Create(type)).Build());
    }

    private static DeserializerBuilder Rules() => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithTypeConverter(new EnumByName())
        .WithDuplicateKeyChecking()
        .WithEnforceNullability()
        .WithEnforceRequiredMembers();

    private static T? Parse<T>(string path, IDeserializer deserializer)
    {
        try
        {
            using var reader = File.OpenText(path);
            return deserializer.Deserialize<T?>(reader);
        }
        catch (YamlException fault)
        {
            throw new InvalidDataException($"{path}:{fault.Start.Line}: {fault.GetBaseException().Message}", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }
}
