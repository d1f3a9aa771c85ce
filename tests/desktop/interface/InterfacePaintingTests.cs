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

        var blank = sprites.Names.Where(name => sprites.Paint(name, pixels: 48)?.Bytes.Any(value => value > 0) != true);

        Assert.Equal([Sprite.Nothing], blank);
    }

    [Fact]
    public void Counters_keep_their_width_and_scripts_mix_in_one_line()
    {
        using var fonts = new FontLibrary();

        Assert.Equal(fonts.Width("1111", 40, bold: true), fonts.Width("8080", 40, bold: true), 0.01f);
        Assert.DoesNotContain(fonts.Shape("Wave 3 волна 波次", bold: true).Glyphs, glyph => glyph.Id == 0);
        Assert.False(fonts.HasGlyph(new Rune(0x10FFF0)));
    }

    [Fact]
    public void Packed_pictures_stay_inside_the_atlas_and_apart() => Gen.Select(Gen.Int[1, 90], Gen.Int[1, 90]).Array[60].Sample(sizes =>
    {
        var packer = new ShelfPacker(size: 256);
        var taken = new List<Rect>();
        foreach (var (width, height) in sizes)
        {
            if (packer.Take(width, height) is not var (x, y))
                continue;

            var room = new Rect(x, y, x + width, y + height);
            Assert.True(new Rect(0, 0, 256, 256).Contains(room));
            Assert.All(taken, other => Assert.True(other.Intersect(room).IsEmpty));
            taken.Add(room);
        }
    });
}
