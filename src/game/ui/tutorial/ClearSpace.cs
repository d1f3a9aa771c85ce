namespace Wardkeep.Game.UI;

/// <summary>Finds room on the screen that keeps clear of what the player has to see.</summary>
public static class ClearSpace
{
    /// <summary>A bust that stands on top of something looks stuck on, and is worth only so much of one that stands at the foot.</summary>
    private const float PerchedWorth = 0.75f;

    /// <summary>
    /// The largest upright rectangle of the given shape, at most <paramref name="fullSize"/>, that stands on the screen's foot or
    /// on top of something, against the screen's side or beside something, and meets none of <paramref name="keepClear"/>.
    /// The preferred side wins when the other gives no larger room; within a side, the place nearest <paramref name="home"/>.
    /// </summary>
    /// <returns>An empty rectangle when there is no room at all.</returns>
    public static Rect Portrait(Rect screen, Rect home, bool onRight, IReadOnlyList<Rect> keepClear)
    {
        var preferred = Standing(screen, home, onRight, keepClear);
        var other = Standing(screen, Mirrored(home, screen), !onRight, keepClear);
        return Worth(other, screen) > Worth(preferred, screen) + 1 ? other : preferred;
    }

    /// <summary>
    /// The first of the places, in order, where a rectangle of that size meets nothing; else the one that meets least of
    /// <paramref name="keepClear"/>, and then least of <paramref name="ratherClear"/>.
    /// </summary>
    public static Vector2 Message(
        Rect screen, Vector2 size, IEnumerable<Vector2> places, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> ratherClear)
    {
        var best = (Place: Vector2.Zero, Overlap: float.MaxValue, Rather: float.MaxValue);
        foreach (var place in places)
        {
            var area = OnScreen(Rect.Around(place, size), screen);
            var (overlap, rather) = (Overlap(area, keepClear), Overlap(area, ratherClear));
            if (overlap < best.Overlap || (overlap == best.Overlap && rather < best.Rather))
                best = (area.Center, overlap, rather);

            if (overlap == 0 && rather == 0)
                break;
        }

        return best.Place;
    }

    /// <summary>The place moved up or down just clear of each thing, nearest first.</summary>
    public static IEnumerable<Vector2> Nudged(Vector2 place, Vector2 size, IReadOnlyList<Rect> keepClear, float gap) =>
        keepClear
            .SelectMany(thing => (Vector2[])[place with { Y = thing.Top + gap + size.Y / 2 }, place with { Y = thing.Bottom - gap - size.Y / 2 }])
            .OrderBy(nudged => Vector2.Distance(nudged, place));

    /// <summary>Places against the screen's edges, a gap in from each: its corners and the middles of its sides.</summary>
    public static IEnumerable<Vector2> AlongEdges(Rect screen, Vector2 size, float gap)
    {
        var reach = (screen.Size - size) / 2 - new Vector2(gap);
        float[] across = [-reach.X, 0, reach.X], upAndDown = [reach.Y, 0, -reach.Y];
        return across.SelectMany(x => upAndDown.Select(y => screen.Center + new Vector2(x, y))).Where(place => place != screen.Center);
    }

    /// <summary>Whether the rectangle meets any of the things.</summary>
    public static bool Meets(Rect area, IEnumerable<Rect> things) => things.Any(thing => !area.Intersect(thing).IsEmpty);

    /// <summary>Places beside <paramref name="thing"/>, below, above, right and left of it, with a gap.</summary>
    public static IEnumerable<Vector2> Beside(Rect thing, Vector2 size, float gap)
    {
        var (reachX, reachY) = ((thing.Width + size.X) / 2 + gap, (thing.Height + size.Y) / 2 + gap);
        var centre = thing.Center;
        return [centre - new Vector2(0, reachY), centre + new Vector2(0, reachY), centre + new Vector2(reachX, 0), centre - new Vector2(reachX, 0)];
    }

    private static Rect Standing(Rect screen, Rect home, bool onRight, IReadOnlyList<Rect> keepClear)
    {
        var aspect = home.Width / home.Height;
        var sides = onRight ? keepClear.Select(thing => thing.Left) : keepClear.Select(thing => thing.Right);
        var edges = sides.Append(onRight ? MathF.Min(home.Right, screen.Right) : MathF.Max(home.Left, screen.Left))
            .Where(x => x > screen.Left && x < screen.Right);
        var feet = keepClear.Select(thing => thing.Top).Append(screen.Bottom).Where(y => y >= screen.Bottom && y < screen.Top);

        var best = default(Rect);
        foreach (var (edge, foot) in edges.SelectMany(edge => feet.Select(foot => (edge, foot))))
        {
            var height = MathF.Min(home.Height, Headroom(screen, edge, foot, aspect, onRight, keepClear));
            var room = onRight ? new Rect(edge - aspect * height, foot, edge, foot + height) : new Rect(edge, foot, edge + aspect * height, foot + height);
            var (worth, bestWorth) = (Worth(room, screen), Worth(best, screen));
            if (worth > bestWorth + 1 || (worth > bestWorth - 1 && Distance(room, home) < Distance(best, home)))
                best = room;
        }

        return best;
    }

    /// <summary>How tall the rectangle can grow from its corner at (<paramref name="edge"/>, <paramref name="foot"/>).</summary>
    private static float Headroom(Rect screen, float edge, float foot, float aspect, bool onRight, IReadOnlyList<Rect> keepClear)
    {
        var height = MathF.Min(screen.Top - foot, (onRight ? edge - screen.Left : screen.Right - edge) / aspect);
        foreach (var thing in keepClear)
        {
            var isInTheWay = foot < thing.Top && (onRight ? edge > thing.Left : edge < thing.Right);
            if (!isInTheWay)
                continue;

            // It grows into the thing once it is both as wide as the gap beside it and as tall as the gap under it.
            var wide = (onRight ? edge - thing.Right : thing.Left - edge) / aspect;
            height = MathF.Min(height, MathF.Max(0, MathF.Max(wide, thing.Bottom - foot)));
        }

        return height;
    }

    private static Rect Mirrored(Rect area, Rect screen) => area with
    {
        Left = screen.Left + screen.Right - area.Right,
        Right = screen.Left + screen.Right - area.Left,
    };

    private static Rect OnScreen(Rect area, Rect screen)
    {
        var shift = new Vector2(
            MathF.Max(0, screen.Left - area.Left) - MathF.Max(0, area.Right - screen.Right),
            MathF.Max(0, screen.Bottom - area.Bottom) - MathF.Max(0, area.Top - screen.Top));
        return Rect.Around(area.Center + shift, area.Size);
    }

    private static float Worth(Rect room, Rect screen) => room.Height * (room.Bottom > screen.Bottom ? PerchedWorth : 1);

    private static float Overlap(Rect area, IReadOnlyList<Rect> things) => things.Sum(thing => Area(area.Intersect(thing)));

    private static float Area(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    private static float Distance(Rect area, Rect home) => area.IsEmpty ? float.MaxValue : Vector2.Distance(area.Center, home.Center);
}
