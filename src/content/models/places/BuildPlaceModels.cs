/*
 * Builds a pedestal for each kind of build place on first request and keeps it for later ones. Of
 * turns the bonus into a shape and a grade; each shape is then a Slab with flat inlays on top, and
 * the graded ones have posts around the edge. Heights hang together through Height: the slab's rim
 * ends there, inlays and emblems are stacked just above it, and the "Top" point marks it.
 */
using static Wardkeep.Content.Models.Palette;
using static Wardkeep.Engine.Modelling.Shape;

namespace Wardkeep.Content.Models;

/// <summary>The carved pedestals that towers are built on: square for damage, round for range, richer at each grade.</summary>
public static class BuildPlaceModels
{
    /// <summary>The height of the "Top" point, where a tower stands.</summary>
    public const float Height = 0.42f;

    private const float Buried = -1.6f;

    /// <summary>
    /// One model for each bonus, shared by all callers. Adding to a model changes it in place, so
    /// nobody should add to one that came from here.
    /// </summary>
    private static readonly Dictionary<CurrentDropAreaBonus, Model> Built = [];

    public static Model Of(CurrentDropAreaBonus bonus)
    {
        if (Built.TryGetValue(bonus, out var model))
            return model;

        // Relies on the order of the enum: None, then the damage grades up to Damage3, then the
        // range grades. The first value after Damage3 gives grade 1. None has to be tested first,
        // or it would become a square of grade 0.
        var pedestal = bonus switch
        {
            CurrentDropAreaBonus.None => Plain(),
            <= CurrentDropAreaBonus.Damage3 => Square(grade: bonus - CurrentDropAreaBonus.None),
            _ => Round(grade: bonus - CurrentDropAreaBonus.Damage3),
        };
        return Built[bonus] = Model.Named($"DropArea{bonus}").Add(pedestal).Point("Top", (0, Height, 0));
    }

    /// <summary>
    /// The outline is a little tower with three battlements.
    /// </summary>
    private static Model Plain() => Slab(sides: 8, radius: 1.62f, rim: Stone)
        .Add(Inlay(8, 1.2f, layer: 1), Stone.Shaded(0.92f))
        .Add(Emblem((-0.5f, -0.55f), (0.5f, -0.55f), (0.36f, 0.15f), (0.55f, 0.25f), (0.55f, 0.65f), (0.3f, 0.65f), (0.3f, 0.45f),
            (0.13f, 0.45f), (0.13f, 0.65f), (-0.13f, 0.65f), (-0.13f, 0.45f), (-0.3f, 0.45f), (-0.3f, 0.65f), (-0.55f, 0.65f),
            (-0.55f, 0.25f), (-0.36f, 0.15f)), PaleStone.Light);

    /// <summary>
    /// The outline is a sword that points away from the viewer. With four sides, the posts turned
    /// by 45 degrees stand at the corners.
    /// </summary>
    private static Model Square(int grade) => Slab(sides: 4, radius: 2.08f, rim: Metal(grade))
        .Add(Inlay(4, 1.55f, layer: 1), RedCloth.Shaded(0.8f))
        .Add(Emblem((0, 0.9f), (0.17f, 0.65f), (0.15f, -0.25f), (0.45f, -0.25f), (0.45f, -0.43f), (0.1f, -0.43f), (0.1f, -0.85f),
            (-0.1f, -0.85f), (-0.1f, -0.43f), (-0.45f, -0.43f), (-0.45f, -0.25f), (-0.15f, -0.25f), (-0.17f, 0.65f)), Flame.Gleaming)
        .Add(Posts(grade, Ember, distance: 1.86f));

    /// <summary>
    /// Smaller discs on higher layers cover the middle of larger ones and leave rings: the ice
    /// shows between 0.65 and 0.85, and again as a dot of 0.25.
    /// </summary>
    private static Model Round(int grade) => Slab(sides: 14, radius: 1.62f, rim: Metal(grade))
        .Add(Inlay(14, 1.2f, layer: 1), BlueCloth)
        .Add(Inlay(14, 0.85f, layer: 2) + Inlay(10, 0.25f, layer: 4), Ice.Gleaming)
        .Add(Inlay(14, 0.65f, layer: 3), BlueCloth)
        .Add(Posts(grade, Frost, distance: 1.58f));

    /// <summary>
    /// Grades above 2 are gold.
    /// </summary>
    private static Paint Metal(int grade) => grade switch { 1 => Copper, 2 => Steel, _ => Gold };

    // The foot reaches well down, since a pedestal may overhang the road's bank.
    private static Model Slab(int sides, float radius, Paint rim) => Model.Named("Slab")
        .Add(Lathe(sides, (radius * 1.1f, Buried), (radius * 1.06f, 0.16f), (radius * 0.97f, 0.2f)), DarkStone)
        .Add(Lathe(sides, (radius, 0.2f), (radius * 0.94f, Height)), rim)
        .Add(Inlay(sides, radius * 0.85f, layer: 0), PaleStone);

    /// <summary>Studs at the first grade, then posts with a gem, then taller ones, so the grade shows under a tower.</summary>
    private static Model Posts(int grade, Paint gem, float distance) => Model.Named("Posts")
        .Add(Taper(4, 0.26f, 0.18f, 0.3f + 0.16f * grade).At(0, 0.1f, distance).Turned(y: 45).Ring(4), Metal(grade))
        .Add(Gem(0.06f + 0.05f * grade, sides: 4).At(0, 0.42f + 0.22f * grade, distance).Turned(y: 45).Ring(4), gem.Gleaming);

    /// <summary>
    /// Turned to face upwards. Each layer lies 0.012 above the last, from 0.432 for layer 0 to 0.48
    /// for layer 4, so that overlapping discs never share a plane and flicker.
    /// </summary>
    private static Shape Inlay(int sides, float radius, int layer) =>
        Disc(radius, sides).Turned(x: -90).At(0, Height + 0.012f * (layer + 1), 0);

    /// <summary>
    /// Starts from 0.45, just above layer 1 at 0.444, so it lies on top of the inlay.
    /// </summary>
    private static Shape Emblem(params (float X, float Y)[] outline) => Extrusion(0.05f, outline).Turned(x: -90).At(0, Height + 0.03f, 0);
}
