using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>What the ice guardians and their shards share: deep ice, pale ice and a cold light, in three levels.</summary>
internal abstract class IceDesign : MonsterDesign
{
    protected override Dyes[] Levels =>
        [Look(0x2858C4, 0x8CDCFF, 0x5AF0FF), Look(0x148478, 0xAEF7D6, 0xE0FF6A), Look(0x5A34B4, 0xE0BCFF, 0xFF6AD0)];

    protected static Paint Clear => Trim.Bright;

    /// <summary>Crystals that lean out from the origin all round a tall one.</summary>
    protected static Shape Cluster(int count, float height, float spread) =>
        Crystal((0, 0, 0), (0, height, 0), height * 0.2f)
        + Shape.Many(count, index =>
            Crystal((0, 0, 0), (0, height * (0.5f + index % 3 * 0.1f), 0), height * 0.13f, sides: 4)
                .Turned(x: spread).At(0, 0, height * 0.12f).Turned(y: 360f * (index + 0.5f) / count));
}
