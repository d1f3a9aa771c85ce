using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A small cluster of crystals in a drift of snow, in which a sprite is waking.</summary>
internal sealed class ShardSDesign : IceDesign
{
    protected override Model Sculpt() => Model.Named("ShardS")
        .Add(Dome(7, 0.6f, 0.18f), Palette.Snow.Bright)
        .Part("Body", (0, 0, 0), body => body
            .Add(Cluster(5, 1.35f, spread: 36).At(0, 0.05f, 0), Hide.Topped(Clear, 0.2f))
            .GlowingEyes((0.09f, 0.82f, 0.21f), 0.055f, turn: 10));

    private protected override Repertoire Choreograph() => new(Stride: 1, Motion.None, [Motion.None], Deaths.Burst)
    {
        Ambient = Of("Body").Roll(Wave(3, swings: 12) * Keys((0.6f, 0), (0.8f, 1), (1, 0))),
    };
}
