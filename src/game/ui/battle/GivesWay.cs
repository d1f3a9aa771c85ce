namespace Wardkeep.Game.UI;

/// <summary>
/// Opens a window over the battle where it leaves the chosen place, and the tower that stands or will stand on it, in sight.
/// Each layout sets each of the window's blocks at a point of the screen, such as a corner. Of the layouts, the one that
/// covers least of the place is taken; of those, the one that hides the controls along the screen's edges that weigh least;
/// then the first. The view is the player's, so it is the window that moves.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>The window's blocks, each of which hangs from an <see cref="Anchor"/>.</summary>
    public required SceneObject[] blocks;

    /// <summary>For each layout, where each block goes, in the order of <see cref="blocks"/>.</summary>
    public required Spot[][] layouts;

    /// <summary>
    /// Sets the window's blocks aside from the place, given in the interface's units, as well as the controls allow; each
    /// control weighs as much as it matters to keep it in sight.
    /// </summary>
    public void Open(Rect place, IReadOnlyList<(Rect Area, int Weight)> controls)
    {
        var best = (Layout: layouts[0], Rank: (Covers: float.MaxValue, Hides: int.MaxValue));
        foreach (var layout in layouts)
        {
            var areas = Lay(layout);
            var covers = areas.Sum(area => area.Intersect(place) is { IsEmpty: false } common ? common.Width * common.Height : 0);
            var hides = controls.Where(control => areas.Any(area => !area.Intersect(control.Area).IsEmpty)).Sum(control => control.Weight);
            if (covers < best.Rank.Covers || (covers == best.Rank.Covers && hides < best.Rank.Hides))
                best = (layout, (covers, hides));

            if (covers == 0 && hides == 0)
                break;
        }

        Lay(best.Layout);
    }

    /// <summary>Puts each block at its spot, and tells where it then shows on the screen.</summary>
    private Rect[] Lay(Spot[] layout)
    {
        var size = World.Current.Interface.Size;
        var screen = new Rect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
        var areas = new Rect[blocks.Length];
        foreach (var (index, block) in blocks.Index())
        {
            var (anchor, spot) = (block.Require<Anchor>(), layout[index]);
            (anchor.Point, anchor.Offset) = (spot.Point, spot.Offset);
            anchor.Apply();
            if (spot.FromLeft is { } distance && CoveredArea.InUnits(block) is { IsEmpty: false } shown)
            {
                anchor.Offset += new Vector2(screen.Left + distance - shown.Left, 0);
                anchor.Apply();
            }

            // A spot beside the controls along one edge may leave too little room at the narrowest screens, where the block
            // comes back in whole, over those controls, rather than lose its edge to the screen's.
            var inward = Inward(CoveredArea.InUnits(block), screen);
            if (inward != Vector2.Zero)
            {
                anchor.Offset += inward;
                anchor.Apply();
            }

            areas[index] = CoveredArea.InUnits(block).Intersect(screen);
        }

        return areas;
    }

    /// <summary>How far an area must move to lie inside the screen; one too big for it keeps its left and bottom edges in.</summary>
    private static Vector2 Inward(Rect area, Rect screen) =>
        new(Inward(area.Left, area.Right, screen.Left, screen.Right), Inward(area.Bottom, area.Top, screen.Bottom, screen.Top));

    private static float Inward(float low, float high, float least, float most) =>
        low < least ? least - low : high > most ? most - high : 0;

    /// <summary>
    /// A point of the screen, one of the <see cref="Pivots"/>, and the block's distance from it, as an anchor holds them.
    /// A block that shows more or less from one tower to the next, and that stands on the left, may instead keep what it
    /// shows so far from the screen's left edge.
    /// </summary>
    public readonly record struct Spot(Vector2 Point, Vector2 Offset, float? FromLeft = null);
}
