using System.Collections.Concurrent;
using System.Xml;

namespace Wardkeep.Desktop.Interface;

/// <summary>The SVG files below a folder, addressed by file name and each read when it is first needed.</summary>
public sealed class SpriteLibrary(string folder) : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<SvgSprite?>> loaded = [];

    private readonly Dictionary<string, string> paths = Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .GroupBy(path => Path.GetFileNameWithoutExtension(path))
        .ToDictionary(named => named.Key, OnlyPath);

    private Task preloading = Task.CompletedTask;
    private volatile bool isDisposed;

    public IReadOnlyCollection<string> Names => paths.Keys;

    /// <summary>The sprite of that name. A missing or broken one is logged once, and is null.</summary>
    public SvgSprite? Find(string name) =>
        loaded.GetOrAdd(name, static (name, library) => new Lazy<SvgSprite?>(() => library.Load(name)), this).Value;

    /// <summary>Reads the rest in the background, so that no screen waits for its files.</summary>
    public Task Preload() => preloading = Task.Run(() =>
    {
        foreach (var name in Names.TakeWhile(_ => !isDisposed))
            Find(name);
    });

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
        isDisposed = true;
        preloading.Wait();
        foreach (var sprite in loaded.Values)
            sprite.Value?.Dispose();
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
