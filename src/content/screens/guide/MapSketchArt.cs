/*
 * Makes the pictures of a MapSketch in code. Create joins a painted parchment with two small
 * sprites decoded from rows of characters. The parchment is painted on first use and then shared
 * by each sketch, so drawing into it would show in all of them; the castle and the pedestal are
 * new images on each call.
 */
namespace Wardkeep.Content.Screens;

/// <summary>What the random level's preview is painted from: a parchment that suits both seasons, a castle and a pedestal.</summary>
internal static class MapSketchArt
{
    private const int Size = MapSketch.resolution;
    private const int Trees = 520;

    /// <summary>
    /// FromRows looks up every cell, blanks included, so a character without an entry here throws.
    /// </summary>
    private static readonly Dictionary<char, Color> Inks = new()
    {
        [' '] = Color.Black,
        ['#'] = Color.Hex(0x2b2233),
        ['o'] = Color.Hex(0xf1e9d8),
        ['-'] = Color.Hex(0xb5ad9f),
        ['^'] = Color.Hex(0x3d7fd6),
        ['r'] = Color.Hex(0xd8402f),
        ['*'] = Color.Hex(0xffcf4a),
    };

    private static readonly string[] Castle =
    [
        "           #rrr         ",
        "           #rr          ",
        "           ##           ",
        "          #^^#          ",
        "         #^^^^#         ",
        "   ##   #^^^^^^#   ##   ",
        "  #^^# #^^^^^^^^# #^^#  ",
        " #^^^^############^^^^# ",
        "#^^^^^^##ooooo-##^^^^^^#",
        "#########oo##o-#########",
        " #ooo-# #oo##o-# #ooo-# ",
        " #o##-# #ooooo-# #o##-# ",
        " #o##-############o##-# ",
        " #ooo-#oooooooooo#ooo-# ",
        " #ooo-#oooo##oooo#ooo-# ",
        " #ooo-#ooo#**#ooo#ooo-# ",
        " #ooo-#oo#****#oo#ooo-# ",
        " #ooo-#oo#****#oo#ooo-# ",
        " #----#--#****#--#----# ",
        " ###################### ",
    ];

    private static readonly string[] Pedestal =
    [
        "  ####  ",
        " #oooo# ",
        "#oo^^oo#",
        "#o^^^^o#",
        "#o^^^^-#",
        "#oo^^--#",
        " #----# ",
        "  ####  ",
    ];

    private static readonly Lazy<PixelImage> Parchment = new(PaintParchment);

    public static MapSketch Create() => new()
    {
        mapPreviewBg = Parchment.Value,
        mapPreviewCastle = FromRows(Castle),
        mapPreviewDroparea = FromRows(Pedestal),
        roadsColor = Color.Hex(0x8a5222),
    };

    /// <summary>
    /// The first row sets the width: a longer row would index outside the image. Text runs down
    /// while y runs up, so the first of the castle's 20 rows lands at y = 19.
    /// </summary>
    private static PixelImage FromRows(string[] rows)
    {
        var image = new PixelImage(rows[0].Length, rows.Length);
        foreach (var (row, inks) in rows.Index())
        {
            foreach (var (x, ink) in inks.Index())
                image[x, rows.Length - 1 - row] = Inks[ink];
        }

        return image;
    }

    private static PixelImage PaintParchment()
    {
        var image = new PixelImage(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // The product of two sines stays within -1 to 1, which keeps the blend below
                // within 0 to 1.
                var patch = MathF.Sin(x * 0.06f + 2 * MathF.Sin(y * 0.035f)) * MathF.Sin(y * 0.05f + 2 * MathF.Sin(x * 0.045f));
                var paper = Color.Lerp(Color.Hex(0xe2c690), Color.Hex(0xefdaab), 0.5f + 0.5f * patch);
                // The fourth power spares the middle: halfway out the factor is still about 0.98,
                // at the edge it is 0.7.
                image[x, y] = paper.Shaded(1 - 0.3f * MathF.Pow(Outwardness(x, y), 4));
            }
        }

        // The fixed seed gives the same firs on each run, as long as the order of the draws stays
        // the same.
        var dice = new Dice(seed: 1);
        for (var tree = 0; tree < Trees; tree++)
        {
            // The margins fit a fir, 3 pixels to each side and 7 up: even x = Size - 4 reaches
            // only Size - 1, and y = Size - 9 only Size - 2.
            var (x, y) = (dice.Range(4, Size - 4), dice.Range(2, Size - 9));
            // The threshold is 0.15 in the middle, 0.275 halfway out and above 1 near the edge, so
            // the firs crowd the rim.
            if (dice.Value < 0.15f + MathF.Pow(Outwardness(x, y), 3))
                PaintFir(image, x, y);
        }

        return image;
    }

    /// <summary>From 0 in the middle of the picture to 1 at its edges.</summary>
    private static float Outwardness(int x, int y) => Math.Max(Math.Abs(x - Size / 2), Math.Abs(y - Size / 2)) / (Size / 2f);

    /// <summary>Only a shade of the ground, so that it never competes with the road.</summary>
    private static void PaintFir(PixelImage image, int x, int y)
    {
        int[] halfWidths = [0, 3, 2, 1, 2, 1, 1, 0];
        foreach (var (up, half) in halfWidths.Index())
        {
            for (var across = -half; across <= half; across++)
                image[x + across, y + up] = image[x + across, y + up].Shaded(across > 0 ? 0.74f : 0.84f);
        }
    }
}
