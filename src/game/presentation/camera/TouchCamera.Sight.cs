namespace Wardkeep.Game.Presentation;

// Keeping a chosen place of the ground in sight when a window opens over the picture.
public sealed partial class TouchCamera
{
    /// <summary>How long a pan takes for each screen's height that the place moves, and the least and most it takes.</summary>
    private const float SightPanSecondsPerScreen = 2.6f;
    private const float ShortestSightPan = 0.5f, LongestSightPan = 1;

    /// <summary>
    /// The most of the pan's time that one frame may take. A slow picture, such as the first one of a window, runs several
    /// frames at once, and the view would leap across the time that the player never saw.
    /// </summary>
    private const float LongestSightPanStep = 1 / 60f;

    /// <summary>The room kept around a place, as a share of the picture's height, so that what stands on it shows whole.</summary>
    private const float SightRoom = 0.07f;

    /// <summary>The band along the picture's edges, as a share of its height, in which a place is not well in sight.</summary>
    private const float SightEdge = 0.06f;

    private SightPan? sightPan;
    private Vector3 sightPanAt;

    /// <summary>Where the view last found no way to keep points out of an area, so that it does not search again until moved.</summary>
    private Vector3? keptOutInVain;

    /// <summary>The view knows its bounds, and nothing moves it: no hand on it, no pan, no zoom.</summary>
    public bool IsSteady =>
        boundsScreenSize is not null && sightPan is null && countTouches == 0 && !isAnimate && zoomTweener is not { IsRunning: true };

    /// <summary>
    /// Pans gently, if it must and as far as the bounds allow, until a point of the world shows clear of the covered parts
    /// of the picture, given in pixels, and so does the point <paramref name="rise"/> above it, the top of what stands there.
    /// The pan runs on the real clock, since the battle may be stopped, starts and ends slowly, and yields to any other move
    /// of the camera.
    /// </summary>
    public void KeepInSight(Vector3 point, IEnumerable<Rect> covered, float rise = 0)
    {
        var size = ScreenSize;
        var hidden = covered.Select(area => area.Grown(SightRoom * size.Y)).ToArray();
        var free = new Rect(0, 0, size.X, size.Y).Grown(-SightEdge * size.Y);
        var (view, top) = (View, point + (Vector3.UnitY * rise));
        var now = PixelOf(view, point);
        var lift = PixelOf(view, top) - now;
        if (IsClear(now, now + lift))
            return;

        // The nearest places that are clear lie along the edges of what covers the point or its top, or in its row or column.
        float[] edgesAcross = [free.Left, free.Right - 1, .. hidden.SelectMany(area => (float[])[area.Left - 1, area.Right])];
        float[] edgesUp = [free.Bottom, free.Top - 1, .. hidden.SelectMany(area => (float[])[area.Bottom - 1, area.Top])];
        float[] columns = [now.X, .. edgesAcross, .. edgesAcross.Select(x => x - lift.X)];
        float[] rows = [now.Y, .. edgesUp, .. edgesUp.Select(y => y - lift.Y)];
        var aims = columns.SelectMany(x => rows.Select(y => new Vector2(x, y))).Where(aim => IsClear(aim, aim + lift));
        foreach (var aim in aims.OrderBy(aim => Vector2.DistanceSquared(aim, now)))
        {
            var eye = Allowed(EyeShowing(view, point, aim / size));
            var shown = PixelOf(view with { Position = eye }, point);
            if (IsClear(shown, PixelOf(view with { Position = eye }, top)))
            {
                StartSightPan(eye, Vector2.Distance(shown, now));
                return;
            }
        }

        bool IsClear(Vector2 foot, Vector2 head) => IsFree(foot) && IsFree(head) && !hidden.Any(area => Crosses(area, foot, head));

        bool IsFree(Vector2 pixel) => free.Contains(pixel);
    }

    /// <summary>
    /// Pans gently, as little as it must and as far as the bounds allow, until none of the points shows in the area, given in
    /// pixels, with the room that each takes around it. Each view is weighed by <paramref name="costOf"/>, given where that
    /// view shows a point: of those that it does not refuse, the one that costs least is taken, and of equals the nearest.
    /// Where no view will do, the camera stays.
    /// </summary>
    public void KeepOut(IReadOnlyList<Vector3> points, Rect area, float room, Func<Func<Vector3, Vector2>, int?> costOf)
    {
        // A move that brings another point under the area is followed by one more for that point.
        const int Moves = 2;
        var view = View;
        if (keptOutInVain == Eye.Position || AllOut(view))
            return;

        (Vector3 Eye, float Distance, int Cost)? best = null;
        Search(view, Moves);
        if (best is { } found)
            StartSightPan(found.Eye, Vector2.Distance(PixelOf(view, points[0]), PixelOf(view with { Position = found.Eye }, points[0])));
        else
            keptOutInVain = Eye.Position;

        void Search(View from, int movesLeft)
        {
            // Each point under the area may leave it by any of its four sides.
            foreach (var point in points)
            {
                var now = PixelOf(from, point);
                if (IsOut(now))
                    continue;

                foreach (var aim in (Vector2[])
                         [
                             now with { X = area.Left - room - 1 }, now with { X = area.Right + room + 1 },
                             now with { Y = area.Bottom - room - 1 }, now with { Y = area.Top + room + 1 },
                         ])
                {
                    var moved = view with { Position = Allowed(EyeShowing(from, point, aim / ScreenSize)) };
                    if (!AllOut(moved))
                    {
                        if (movesLeft > 1)
                            Search(moved, movesLeft - 1);
                    }
                    else if (costOf(other => PixelOf(moved, other)) is { } cost)
                    {
                        var distance = Vector3.Distance(moved.Position, view.Position);
                        if (best is not { } other || cost < other.Cost || (cost == other.Cost && distance < other.Distance))
                            best = (moved.Position, distance, cost);
                    }
                }
            }
        }

        bool AllOut(View seen) => points.All(point => IsOut(PixelOf(seen, point)));

        bool IsOut(Vector2 pixel) => Rect.Around(pixel, new Vector2(2 * room)).Intersect(area).IsEmpty;
    }

    /// <summary>Whether the upright line from the foot to the head meets the area.</summary>
    private static bool Crosses(Rect area, Vector2 foot, Vector2 head)
    {
        var (low, high) = (MathF.Min(foot.Y, head.Y), MathF.Max(foot.Y, head.Y));
        var x = (foot.X + head.X) / 2;
        return x >= area.Left && x < area.Right && high >= area.Bottom && low < area.Top;
    }

    private static Vector3 EyeShowing(View view, Vector3 point, Vector2 picturePoint)
    {
        var ray = view.DirectionThrough(picturePoint);
        return point - (ray * (point.Y - view.Position.Y) / ray.Y);
    }

    private Vector2 PixelOf(View view, Vector3 point) => view.Project(point).AsVector2() * ScreenSize;

    /// <summary>A pan to the eye that moves what it keeps in sight so many pixels across the picture.</summary>
    private void StartSightPan(Vector3 eye, float pixels)
    {
        var seconds = pixels / ScreenSize.Y * SightPanSecondsPerScreen;
        sightPan = new SightPan(Eye.Position, eye, Math.Clamp(seconds, ShortestSightPan, LongestSightPan));
        sightPanAt = Eye.Position;
    }

    /// <summary>Takes the pan a frame further; a drag, a zoom or any other hand on the camera ends it.</summary>
    private void FollowSightPan()
    {
        if (sightPan is not { } pan || Eye.Position != sightPanAt)
        {
            sightPan = null;
            return;
        }

        pan.Done = MathF.Min(1, pan.Done + (MathF.Min(Clock.RealDelta, LongestSightPanStep) / pan.Seconds));
        Eye.Position = sightPanAt = Vector3.Lerp(pan.From, pan.To, Ease.InOutSine.At(pan.Done));
        if (pan.Done >= 1)
            sightPan = null;
    }

    private sealed class SightPan(Vector3 from, Vector3 to, float seconds)
    {
        public Vector3 From { get; } = from;
        public Vector3 To { get; } = to;
        public float Seconds { get; } = seconds;

        /// <summary>The share of the pan's time that has passed.</summary>
        public float Done { get; set; }
    }
}
