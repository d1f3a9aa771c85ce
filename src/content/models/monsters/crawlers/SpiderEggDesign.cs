/*
 * Builds an egg that stays where it is, in a whole and a torn state for each level. Sculpt makes
 * the whole egg and Shell the torn one, both on a fresh Web, so that adding to one leaves the
 * other alone. AddMeshes then puts both under an object per level, and starts with the first
 * level's whole egg showing.
 */
using static Wardkeep.Content.Models.Anatomy;
using static Wardkeep.Engine.Animation.Curve;
using static Wardkeep.Engine.Animation.Motion;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>A pulsing sac moored by strands of web, and the torn shell that it leaves. Each level has an object of its own.</summary>
internal sealed class SpiderEggDesign : MonsterDesign
{
    /// <summary>
    /// Must not exceed the number of looks in Levels, since AddMeshes indexes the materials by
    /// level.
    /// </summary>
    private const int LevelCount = 3;
    /// <summary>
    /// Blister shrinks by 0.012 per index, from 0.17 to 0.11 at index 5; more than 15 would give a
    /// negative radius.
    /// </summary>
    private const int BlisterCount = 6;

    protected override Dyes[] Levels =>
        [Look(0xEFE4F5, 0x8A64B8, 0xFF9A3A), Look(0xDDF2DC, 0x3F9A80, 0xD5F02E), Look(0xF2D8D0, 0x6A3A48, 0xFF3A44)];

    /// <summary>
    /// Built on first use, then reused for each level.
    /// </summary>
    private Model Shell => field ??= Web()
        .Add(Taper(7, 0.3f, 0.46f, 0.34f), Hide.Topped(Trim.Dark))
        .Add(Sheet((-0.2f, 0.3f, 0), (0.04f, 0.62f, 0.2f), (0.2f, 0.3f, 0)).Ring(7, 0.41f).Roughened(0.03f), Hide);

    /// <summary>
    /// Both sacs share one seed and so one form. The inner, at 0.985, lies just beneath the cracked
    /// skin and shows through the gaps. The web stays outside Body, so the pulse doesn't move it.
    /// </summary>
    protected override Model Sculpt() => Web().Part("Body", (0, 0, 0), sac => sac
        .Add(Sac().Cracked(0.16f, share: 0.2f), Hide.Bright)
        .Add(Sac().Scaled(0.985f), Trim)
        .Add(Shape.Many(BlisterCount, Blister), Spark.Gleaming)
        .Add(Tube(4, (0, 1.08f, 0, 0.14f), (0.04f, 1.3f, 0, 0.07f), (0.24f, 1.42f, 0, 0)), Trim));

    private protected override Repertoire Choreograph() => new(Stride: 1, Motion.None, [Motion.None], Deaths.Burst)
    {
        Ambient = Of("Body").Stretch(Wave(0.08f, swings: 3)).Swell(Wave(0.04f, lag: 0.2f, swings: 3)).Roll(Wave(4, swings: 2)),
    };

    protected override MeshRenderer AddMeshes(SceneObject figure, Animator animator)
    {
        // Whole and torn egg share their level's material.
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

    private static Shape Sac() => Lump(1, seed: 1, roughness: 0.03f, sides: 8).Scaled(0.52f, 0.6f, 0.52f).At(0, 0.58f, 0);

    /// <summary>The young show through the skin, in a spiral.</summary>
    private static Shape Blister(int index) =>
        Ball(0.17f - index * 0.012f, sides: 5).At(0, 0, 0.44f).Turned(x: 5 - index * 11, y: index * 137 - 25).At(0, 0.6f, 0);

    private static Model Web() => Model.Named("SpiderEgg")
        .Add(Ruff(7, 0.28f, 0.24f, 0.42f, 0.17f).At(0, 0.04f, 0), Trim)
        .Add(
            Ruff(6, 0.3f, 0.65f, -0.28f, 0.035f).At(0, 0.3f, 0)
                + Torus(0.72f, 0.025f, sides: 6, tubeSides: 3).Turned(y: 30).At(0, 0.12f, 0),
            Palette.Snow.Bright);
}
