namespace Wardkeep.Content.Sounds;

/// <summary>
/// A piece played round and round, made a stretch at a time: each time round, what rings on past its last bar sounds over
/// the first bars of the next, so that it repeats without a seam.
/// </summary>
internal sealed class LoopPerformance(Func<Performance> perform, int period) : ISampleSource
{
    private Performance current = perform();
    private Performance? ringing;
    private int position;
    private float[] ringingLeft = [];
    private float[] ringingRight = [];

    /// <summary>One time round.</summary>
    public int Length => period;

    public void Make(Span<float> left, Span<float> right)
    {
        for (var done = 0; done < left.Length;)
        {
            var count = Math.Min(left.Length - done, period - position);
            current.Make(left.Slice(done, count), right.Slice(done, count));
            if (ringing != null)
                AddRinging(left.Slice(done, count), right.Slice(done, count));

            (position, done) = (position + count, done + count);
            if (position == period)
                (ringing, current, position) = (current, perform(), 0);
        }
    }

    private void AddRinging(Span<float> left, Span<float> right)
    {
        var count = Math.Min(left.Length, ringing!.Length - period - position);
        if (count <= 0)
        {
            ringing = null;
            return;
        }

        if (ringingLeft.Length < count)
            (ringingLeft, ringingRight) = (new float[count], new float[count]);

        ringing.Make(ringingLeft.AsSpan(0, count), ringingRight.AsSpan(0, count));
        for (var index = 0; index < count; index++)
        {
            left[index] += ringingLeft[index];
            right[index] += ringingRight[index];
        }
    }
}
