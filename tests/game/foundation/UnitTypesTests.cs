using System.Numerics;
using System.Runtime.InteropServices;

namespace Wardkeep.Tests.Game.Foundation;

public sealed class UnitTypesTests
{
    /// <summary>Kinds combine into masks, so none may share a bit, as a widened type's sign-extended last bit would.</summary>
    [Fact]
    public void Each_monster_kind_is_one_bit_of_its_own()
    {
        var width = 8 * Marshal.SizeOf(Enum.GetUnderlyingType(typeof(UnitTypes)));
        var word = ulong.MaxValue >> (64 - width);
        var bits = MonsterTemplates.Kinds.Select(kind => unchecked((ulong)Convert.ToInt64(kind)) & word).ToList();

        Assert.All(bits, bit => Assert.Equal(1, BitOperations.PopCount(bit)));
        Assert.Equal(bits.Count, bits.Distinct().Count());
    }
}
