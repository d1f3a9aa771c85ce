using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The frozen heart of the colossus: a ring of great crystals round a floating core that still wears the crown.</summary>
internal sealed class ShardXLDesign : IceDesign
{
    private const int SpireCount = 7;

    protected override Model Sculpt() => Model.Named("ShardXL")
        .Add(Dome(8, 1.3f, 0.32f).Roughened(0.03f), Palette.Snow.Bright)
        .Add(Shape.Many(SpireCount, Spire), Hide.Topped(Clear, 0.2f))
        .Add(Ruff(SpireCount, 0.85f, 0.5f, 0.5f, 0.17f).At(0, 0.12f, 0), Clear)
        .Part("Body", (0, 1.6f, 0), heart => heart
            .Add(Lathe(6, (0, 0.55f), (0.55f, 1.7f), (0.36f, 2.25f)), Spark.Gleaming)
            .Add((Taper(6, 0.42f, 0.46f, 0.16f) + Ruff(6, 0.34f, 0.12f, 0.55f, 0.14f)).At(0, 2.22f, 0), Palette.Gold)
            .Add(Gem(0.15f, 0.5f, sides: 4).At(0, 2.55f, 0), Spark.Glowing));

    private protected override Repertoire Choreograph() => new(Stride: 1, Motion.None, [Motion.None], Deaths.Burst)
    {
        Ambient = Gaits.Hover(0.1f) + Of("Body").Yaw(Ramp(120)),
    };

    /// <summary>The spires are low in front and tall behind, like a throne.</summary>
    private static Shape Spire(int index)
    {
        var heading = 360f * (index + 0.5f) / SpireCount;
        var height = 2.5f - MathF.Abs(heading - 180) / 110;
        return Crystal((0, 0.1f, 0.6f), (0, height, 0.75f + height * 0.2f), 0.14f + height * 0.08f).Turned(y: heading);
    }
}
