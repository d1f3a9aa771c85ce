namespace Wardkeep.Game.Foundation;

/// <summary>
/// What a kind of tower costs outside battle: crystals to unlock each tier, and gold for each permanent level, which the
/// shift starts further up the curve.
/// </summary>
public sealed record PriceClass(int[] UnlockByTier, int LevelShift, int Constant)
{
    public static PriceClass Basic { get; } = new(UnlockByTier: [0, 5, 5], LevelShift: 0, Constant: 26);
    public static PriceClass Advanced { get; } = new(UnlockByTier: [7, 9, 12], LevelShift: 4, Constant: 16);
    public static PriceClass Elite { get; } = new(UnlockByTier: [15, 20, 25], LevelShift: 7, Constant: 20);

    /// <summary>The gold for the permanent level after <paramref name="level"/>, rounded to fives.</summary>
    public int LevelPrice(int level)
    {
        double shifted = level + LevelShift;
        var price = 0.25 * shifted * shifted + (Constant + 4 * shifted) + 0.06f * (shifted * shifted * shifted);
        return 5 * (int)Math.Round(price / 5, MidpointRounding.ToEven);
    }
}
