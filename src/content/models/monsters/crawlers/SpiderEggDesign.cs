using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A pulsing sac moored by strands of web, and the torn shell that it leaves. Each level has an object of its own.</summary>
internal sealed class SpiderEggDesign : MonsterDesign
{
    private const int LevelCount = 3;

    protected override Dyes[] Levels =>
        [Look(0xEFE4F5, 0x8A64B8, 0xFF9A3A), Look(0xDDF2DC, 0x3F9A80, 0xD5F02E), Look(0xF2D8D0, 0x6A3A48, 0xFF3A44)];

    private Model Shell => field ??= Web()
        .Add(Taper(7, 0.3f, 0.46f, 0.3f), Hide.Topped(Spark.Dark))
        .Add(Sheet((-0.2f, 0.3f, 0), (0.04f, 0.62f, 0.2f), (0.2f, 0.3f, 0)).Ring(7, 0.41f).Roughened(0.03f), Hide);

    protected override Model Sculpt() => Web().Part("Body", (0, 0, 0), sac => sac
        .Add(Sac().Cracked(0.2f, share: 0.25f), Hide)
        .Add(Sac().Scaled(0.985f), Spark.Gleaming)
        .Add(Tube(3, (0, 1.08f, 0, 0.04f), (0, 0.97f, 0.25f, 0.04f), (0, 0.67f, 0.45f, 0.04f), (0, 0.3f, 0.5f, 0.04f), (0, 0, 0.8f, 0)).Ring(5), Trim)
        .Add(Gem(0.12f, 0.2f, sides: 5).At(0, 1.1f, 0), Trim));

    private protected override Repertoire Choreograph() => new(Stride: 1, Motion.None, [Motion.None], Deaths.Burst)
    {
        Ambient = Of("Body").Stretch(Wave(0.08f, swings: 3)).Swell(Wave(0.04f, lag: 0.2f, swings: 3)).Roll(Wave(4, swings: 2)),
    };

    protected override MeshRenderer AddMeshes(SceneObject figure, Animator animator)
    {
        for (var level = 0; level < LevelCount; level++)
        {
            var egg = figure.AddChild($"Egg{level}");
            var (full, damaged) = (egg.AddChild("Full"), egg.AddChild("Damaged"));
            Model.AddTo(full, animator).Material = Shell.AddTo(damaged).Material = Materials[level];
            damaged.Active = false;
            egg.Active = level == 0;
        }

        return figure.GetInChildren<MeshRenderer>()!;
    }

    private static Shape Sac() => Lathe(7, (0.25f, 0.03f), (0.48f, 0.32f), (0.44f, 0.66f), (0.25f, 0.96f), (0, 1.08f));

    private static Model Web() => Model.Named("SpiderEgg")
        .Add(Taper(7, 0.46f, 0.38f, 0.2f), Trim)
        .Add(Sheet((0, 0.2f, 0), (-0.5f, 0.02f, 0.69f), (0, 0.06f, 0.58f), (0.5f, 0.02f, 0.69f)).Ring(5).Turned(y: 36), Palette.Snow.Gleaming);
}
