namespace Wardkeep.Content.Models;

/// <summary>The paints in which one season shows the scenery that both seasons share.</summary>
/// <param name="IsWinter">Which of the two it is, for the things that change their shape too.</param>
/// <param name="Stone">Rocks and masonry.</param>
/// <param name="DarkStone">Their darker neighbours.</param>
/// <param name="Bank">The stones in the road's banks: close to the earth, so that nothing there is taken for a monster.</param>
/// <param name="Cover">What settles on top of things: moss or snow.</param>
/// <param name="Needles">Evergreen foliage.</param>
public sealed record Season(bool IsWinter, Paint Stone, Paint DarkStone, Paint Bank, Paint Cover, Paint Needles)
{
    public static readonly Season Summer =
        new(false, Palette.Stone, Palette.DarkStone, Paint.Hex(0xC4A47C), Palette.Moss, Palette.DarkLeaf);

    public static readonly Season Winter =
        new(true, Palette.WinterStone, Palette.DarkWinterStone, Paint.Hex(0xA4A2B8), Paint.Hex(0xF0F8FF), Paint.Hex(0x2C6E5E));

    /// <summary>A paint that carries snow in winter.</summary>
    public Pattern Weathered(Paint paint, float steepness = 0.62f) =>
        IsWinter ? paint.Topped(Cover, steepness) : paint.Topped(paint.Shaded(1.1f), steepness);

    /// <summary>A paint that carries moss in summer as well.</summary>
    public Pattern Overgrown(Paint paint) => paint.Topped(Cover, IsWinter ? 0.62f : 0.86f);
}
