/*
 * Sets the shared eyeball in a six-sided case and surrounds it with shards in a separate Orbit
 * part. Orbit pivots on the eye's centre, so rolling it spins the ring around the eye while the
 * case stays still. The finished model is raised by 0.5, which puts the eye at 1.4.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A cold eye cased in ice, in the middle of a turning ring of shards.</summary>
internal sealed class IceWatcherDesign : WatcherDesign
{
    /// <summary>
    /// Sets both the number of shards and the angle between them. It must be even, or two long
    /// shards meet where the ring closes.
    /// </summary>
    private const int ShardCount = 8;

    protected override Dyes[] Levels =>
        [Look(0x2858C4, 0xA0E4FF, 0x2EB4FF), Look(0x238C88, 0xA8FFD8, 0xFFB02E), Look(0x56409E, 0xE0B4FF, 0xFF4A8C)];

    protected override Model Sculpt() => Model.Named("IceWathcer").Part("Body", (0, EyeY, 0), body => body
        .Add(Lathe(6, (0, -1), (0.5f, -0.35f), (0.64f, 0), (0.56f, 0.22f)).Turned(x: 90).At(0, EyeY, 0), Hide)
        .Add(Eyeball(radius: 0.48f, pupilWidth: 0.85f))
        .Add(Ruff(6, 0.52f, -0.1f, 0.28f, 0.13f).Turned(y: 30).Turned(x: 90).At(0, EyeY, 0.16f), Palette.Snow)
        .Part("Orbit", (0, EyeY, 0), ring => ring.Add(Shape.Many(ShardCount, Shard).At(0, EyeY, -0.1f), Trim.Bright)))
        .At(0, 0.5f, 0);

    /// <summary>
    /// Long and short shards repeat every 90 degrees, so after 180 the ring looks as it did at the
    /// start and can loop without a jump. With six shards the same turn would swap long and short.
    /// </summary>
    private protected override Repertoire Choreograph() =>
        Moves(Of("Orbit").Roll(Ramp(180)).Swell(Wave(0.05f, swings: 2)) + Gaits.Hover(0.12f));

    /// <summary>
    /// Starts at 0.7, just outside the case's widest radius of 0.64. Index 1 stands at 45 degrees
    /// and reaches 1.2; index 2 stands at 90 and reaches 1.45.
    /// </summary>
    private static Shape Shard(int index) =>
        Lathe(4, (0, 0.7f), (0.19f, 0.92f), (0, index % 2 == 0 ? 1.45f : 1.2f)).Turned(y: 45).Turned(z: 360f * index / ShardCount);
}
