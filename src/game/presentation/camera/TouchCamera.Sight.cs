namespace Wardkeep.Game.Presentation;

// Keeping a chosen place of the ground in sight when a window opens over the picture.
public sealed partial class TouchCamera
{
    private const float SightPanSeconds = 0.45f;

    /// <summary>The room kept around a place, as a share of the picture's height, so that what stands on it shows whole.</summary>
    private const float SightRoom = 0.07f;

    /// <summary>The band along the picture's edges, as a share of its height, in which a place is not well in sight.</summary>
    private const float SightEdge = 0.06f;

    private Tween? sightPan;
    private Vector3 sightPanAt;

    /// <summary>
    /// Pans gently, if it must and as far as the bounds allow, until a point of the world shows clear of the covered parts
    /// of the picture, given in pixels. The pan runs on the real clock, since the battle may be stopped, and yields to any
    /// other move of the camera.
    /// </summary>
    public void KeepInSight(Vector3 point, IEnumerable<Rect> covered)
    {
        var size = ScreenSize;
        var hidden = covered.Select(area => area.Grown(SightRoom * size.Y)).ToArray();
        var free = new Rect(0, 0, size.X, size.Y).Grown(-SightEdge * size.Y);
        var view = View;
        var now = PixelOf(view, point);
        if (IsClear(now))
            return;

        // The nearest places that are clear lie along the edges of what covers the point, or in its row or column.
        float[] columns = [now.X, free.Left, free.Right - 1, .. hidden.SelectMany(area => (float[])[area.Left - 1, area.Right])];
        float[] rows = [now.Y, free.Bottom, free.Top - 1, .. hidden.SelectMany(area => (float[])[area.Bottom - 1, area.Top])];
        var aims = columns.SelectMany(x => rows.Select(y => new Vector2(x, y))).Where(IsClear);
        foreach (var aim in aims.OrderBy(aim => Vector2.DistanceSquared(aim, now)))
        {
            var eye = Allowed(EyeShowing(view, point, aim / size));
            if (IsClear(PixelOf(view with { Position = eye }, point)))
            {
                PanTo(eye);
                return;
            }
        }

        bool IsClear(Vector2 pixel) => free.Contains(pixel) && !hidden.Any(area => area.Contains(pixel));
    }

    private static Vector3 EyeShowing(View view, Vector3 point, Vector2 picturePoint)
    {
        var ray = view.DirectionThrough(picturePoint);
        return point - (ray * (point.Y - view.Position.Y) / ray.Y);
    }

    private Vector2 PixelOf(View view, Vector3 point) => view.Project(point).AsVector2() * ScreenSize;

    private void PanTo(Vector3 eye)
    {
        sightPan?.Stop();
        sightPanAt = Eye.Position;
        sightPan = Tween.Value(this, () => Eye.Position, position => Eye.Position = sightPanAt = position, eye, SightPanSeconds)
            .OnRealClock();
    }

    /// <summary>A drag, a zoom or any other hand on the camera ends the pan.</summary>
    private void YieldSight()
    {
        if (sightPan is { IsRunning: true } && Eye.Position != sightPanAt)
            sightPan.Stop();
    }
}
