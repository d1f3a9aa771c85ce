/*
 * Checks what the interface is painted from: the sprites, the fonts and the packer that places
 * pictures in an atlas. The sprite and font tests load the real libraries, while the packer is
 * tried with random lists of sizes. For these the test keeps its own list of the places given out
 * and works out from it whether a refusal was right.
 */
using System.Text;
using CsCheck;
using Wardkeep.Desktop.Interface;

namespace Wardkeep.Tests.Desktop;

public sealed class InterfacePaintingTests
{
    [Fact]
    public void Every_sprite_paints_something()
    {
        using var sprites = new SpriteLibrary(DataFolder.PathOf("sprites"));

        // A sprite that cannot be painted gives null, which is not true either, so it counts as
        // blank along with one whose bytes are all zero.
        var blank = sprites.Names.Where(name => sprites.Paint(name, pixels: 48)?.Bytes.Any(value => value > 0) != true);

        Assert.Equal([Sprite.Nothing], blank);
    }

    [Fact]
    public void Counters_keep_their_width_and_scripts_mix_in_one_line()
    {
        using var fonts = new FontLibrary();

        Assert.Equal(fonts.Width("1111", 40, bold: true), fonts.Width("8080", 40, bold: true), 0.01f);
        // Glyph 0 is a font's sign for a missing character, so Latin, Cyrillic and Chinese must
        // all find real glyphs.
        Assert.DoesNotContain(fonts.Shape("Wave 3 волна 波次", bold: true).Glyphs, glyph => glyph.Id == 0);
        Assert.False(fonts.HasGlyph(new Rune(0x10FFF0)));
    }

    /// <summary>Pictures keep apart inside the atlas, and one is refused only when the rows above the last shelf cannot hold it.</summary>
    [Fact]
    public void The_packer_refuses_a_picture_only_when_the_atlas_is_full() =>
        Gen.Select(Gen.Int[1, 90], Gen.Int[1, 90]).Array[60].Sample(sizes =>
        {
            const int Size = 256, RowStep = 8;
            var packer = new ShelfPacker(Size);
            var taken = new List<Rect>();
            foreach (var (width, height) in sizes)
            {
                if (packer.Take(width, height) is not var (x, y))
                {
                    // Shelves are not told by the packer, so their top is worked out: a picture at
                    // y 96 with height 33 fills rows up to 96 + 40 = 136. Max needs a picture
                    // taken before, and the first always fits, being at most 90 wide and high.
                    var top = taken.Max(room => (int)room.Bottom + Rounded((int)room.Height));
                    Assert.True(top + Rounded(height) > Size, $"{width} x {height} was refused with {Size - top} rows free");
                    continue;
                }

                var room = new Rect(x, y, x + width, y + height);
                Assert.True(new Rect(0, 0, Size, Size).Contains(room));
                Assert.All(taken, other => Assert.True(other.Intersect(room).IsEmpty));
                taken.Add(room);
            }

            // A shelf is as high as its first picture, rounded up to whole steps.
            static int Rounded(int height) => (height + RowStep - 1) / RowStep * RowStep;
        });
}
