/*
 * Builds one shared frame from a single post, brace and plank, each repeated by a ring of four, so
 * Half must set all three on the same square.
 */
namespace Wardkeep.Content.Models;

/// <summary>The timber frame in which a tower is built.</summary>
public static class ScaffoldModel
{
    private const float Half = 1.25f;
    private const float Height = 3.4f;

    public static Model Frame { get; } = Model.Named("Scaffold")
        .Add(Shape.Block(0.24f, Height, 0.24f).At(Half, 0, Half).Ring(4), Color.Hex(0x9a6a38))
        .Add(Shape.Limb((-Half, 0.3f, Half), (Half, 2.6f, Half), 0.09f, 0.09f, sides: 4).Ring(4), Color.Hex(0xb98548))
        .Add(Shape.Box(2 * Half + 0.7f, 0.14f, 0.5f).At(0, 2.75f, Half).Ring(4), Color.Hex(0xe0b273));
}
