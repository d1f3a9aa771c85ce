namespace Wardkeep.Engine.Widgets;

/// <summary>Dresses a canvas differently without its screens knowing: some sprites are drawn in place of others.</summary>
public sealed class SpriteAtlas
{
    /// <summary>The sprite to draw, by the name that a widget asks for.</summary>
    public IReadOnlyDictionary<string, string>? Swaps { get; set; }
}
