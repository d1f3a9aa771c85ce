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
                var seconds = Vector2.Distance(shown, now) / size.Y * SightPanSecondsPerScreen;
                sightPan = new SightPan(Eye.Position, eye, Math.Clamp(seconds, ShortestSightPan, LongestSightPan));
                sightPanAt = Eye.Position;
                return;
            }
        }

        bool IsClear(Vector2 foot, Vector2 head) => IsFree(foot) && IsFree(head) && !hidden.Any(area => Crosses(area, foot, head));

        bool IsFree(Vector2 pixel) => free.Contains(pixel);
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
