using System.Xml;

namespace Wardkeep.Desktop.Interface;

/// <summary>The SVG files below a folder, addressed by file name and each read when it is first needed.</summary>
public sealed class SpriteLibrary(string folder) : IDisposable
{
    private readonly Dictionary<string, SvgSprite?> loaded = [];

    private readonly Dictionary<string, string> paths = Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .GroupBy(path => Path.GetFileNameWithoutExtension(path))
        .ToDictionary(named => named.Key, OnlyPath);

    public IReadOnlyCollection<string> Names => paths.Keys;

    /// <summary>The sprite of that name. A missing or broken one is logged once, and is null.</summary>
    public SvgSprite? Find(string name)
    {
        if (!loaded.TryGetValue(name, out var sprite))
            loaded[name] = sprite = Load(name);

        return sprite;
    }

    /// <summary>The sprite in its own shape, with so many pixels along its longer side.</summary>
    public Raster? Paint(string name, int pixels)
    {
        if (Find(name) is not { } sprite)
            return null;

        var size = sprite.Size * pixels / MathF.Max(sprite.Size.X, sprite.Size.Y);
        return sprite.Paint((int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        foreach (var sprite in loaded.Values)
            sprite?.Dispose();
    }

    private static string OnlyPath(IEnumerable<string> paths) => paths.ToArray() is [var path]
        ? path
        : throw new InvalidDataException($"{string.Join(" and ", paths)}: two sprites cannot share a name.");

    private SvgSprite? Load(string name)
    {
        if (!paths.TryGetValue(name, out var path))
        {
            Log.Error($"There is no sprite named \"{name}\".");
            return null;
        }

        try
        {
            return new SvgSprite(path);
        }
        catch (Exception fault) when (fault is XmlException or IOException or InvalidDataException or FormatException)
        {
            Log.Error($"The sprite {path} cannot be read: {fault.Message}");
            return null;
        }
    }
}
