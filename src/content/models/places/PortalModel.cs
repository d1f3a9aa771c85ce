/*
 * Builds the portal once, on the first read, and hands the same instance to later readers.
 * AroundTheArch lays out the ring: the stones, the violet gems and the magenta gems share its
 * angles, so each gem keeps to its stone. Centre sets the height of the ring, the discs inside it
 * and the "Mouth" point, so they move together.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The ring of standing stones that the monsters come through. Its "Mouth" point takes the swirl.</summary>
public static class PortalModel
{
    private const float Centre = 2.4f;
    private const float Radius = 2.75f;
    private const int Stones = 9;
    /// <summary>
    /// Nine stones 31 degrees apart span 248 degrees, which leaves a gap of 112 at the foot.
    /// </summary>
    private const float DegreesApart = 31;

    private static readonly Paint Basalt = Paint.Hex(0x8A84A3);

    public static Model Portal => field ??= Model.Named("Portal")
        .Add(Lathe(10, (3.9f, -0.5f), (3.7f, 0.08f)).Scaled(1, 1, 0.55f), Basalt.Dark.Topped(Basalt))
        .Add(AroundTheArch(index => Box(1.5f, 1.05f, 1.35f + index % 2 * 0.25f, 0.16f).Roughened(0.07f, index)),
            Basalt.Mottled(Basalt.Dark, 0.25f))
        .Add(AroundTheArch(index => Gem(0.62f, 2 + index % 2 * 0.3f, 4).Turned(x: 90, z: 45)), Violet.Gleaming)
        .Add(AroundTheArch(index => index % 4 == 0 ? Empty : Gem(0.3f, 1.3f, 4).At(0, 0.6f, 0)), Magenta.Gleaming)
        .Add(Block(1.6f, 1.2f, 2, 0.2f).Roughened(0.08f).At(2.65f, 0, 0).Paired(), Basalt.Dark)
        .Add(Tube(5, (2.5f, 4.1f, 0, 0.5f), (3.5f, 4.9f, 0, 0.38f), (3.65f, 5.9f, 0.1f, 0.22f), (3.1f, 6.8f, 0.3f, 0)).Paired(),
            Palette.Bone)
        .Add(Spike((1.2f, 5.2f, 0), (1.6f, 6.4f, 0), 0.34f).Paired(), Obsidian.Light)
        .Add(Gem(0.48f, 1.7f).At(0, 6.35f, 0), Magenta.Glowing)
        .Add(Outcrop().At(3.2f, 0, 1.2f).Paired() + Outcrop().Turned(y: 140).Scaled(0.8f).At(2.9f, 0, -1.4f).Paired(), Violet.Gleaming)
        .Add(Disc(2.5f, 14).At(0, Centre, -0.12f) + Disc(2.5f, 14).Turned(y: 180).At(0, Centre, -0.14f), Paint.Hex(0x3A1670).Gleaming)
        .Point("Mouth", (0, Centre, 0));

    /// <summary>
    /// A stone is lifted by Radius before it is turned, so it swings round the ring and tilts with
    /// it. Stones / 2 is 4 in whole numbers: index 4 stands upright at the top, 0 and 8 lie 124
    /// degrees to either side.
    /// </summary>
    private static Shape AroundTheArch(Func<int, Shape> stone) =>
        Many(Stones, index => stone(index).At(0, Radius, 0).Turned(z: DegreesApart * (index - Stones / 2))).At(0, Centre, 0);

    private static Shape Outcrop() => Crystal((0, 0, 0), (0.3f, 1.5f, 0.2f), 0.28f) + Crystal((0, 0, 0), (-0.4f, 0.8f, 0.5f), 0.2f);
}
