namespace Wardkeep.Engine.Particles;

/// <summary>Where an emitter has lately been seen, so that a particle can be put where it was born.</summary>
internal sealed class Wake
{
    private readonly List<(double Time, Vector3 Position)> marks = [];

    public void Clear() => marks.Clear();

    public void Mark(double now, Vector3 position, float secondsKept)
    {
        while (marks.Count > 1 && marks[1].Time < now - secondsKept)
            marks.RemoveAt(0);

        // A stopped game draws many pictures of nearly one moment.
        if (marks.Count > 1 && now - marks[^2].Time < Clock.PhysicsStep)
            marks[^1] = (now, position);
        else
            marks.Add((now, position));
    }

    public Vector3 At(double time)
    {
        var next = marks.Count - 1;
        while (next > 0 && marks[next - 1].Time > time)
            next--;

        if (next == 0)
            return marks[0].Position;

        var (before, after) = (marks[next - 1], marks[next]);
        var share = Scalar.ShareOf(0, (float)(after.Time - before.Time), (float)(time - before.Time));
        return Vector3.Lerp(before.Position, after.Position, share);
    }
}
