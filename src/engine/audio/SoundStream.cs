namespace Wardkeep.Engine.Audio;

/// <summary>
/// One playing of a streamed sound. Its samples are made in the background a few seconds ahead of the ear and written over
/// once heard, so that a long piece costs memory only for that stretch. One thread reads it while another makes it.
/// </summary>
public sealed class SoundStream : IDisposable
{
    // Enough to ride out a stall of the machine, and small enough to cost next to nothing.
    private const int AheadFrames = 4 * SoundClip.SampleRate;
    private const int StretchFrames = 4096;

    // Made before the playing may start, so that the first stretches come no later than the ear wants them.
    private const int ReadyFrames = SoundClip.SampleRate;

    // Each playing would otherwise leave its buffers to the collector's rare full collections, so they are handed on.
    private static readonly Stack<float[]> SpareBuffers = [];

    private readonly Func<ISampleSource> open;
    private readonly bool loops;
    private readonly float[] left = TakeBuffer();
    private readonly float[] right = TakeBuffer();
    private volatile ISampleSource? source;
    private long cutShortAt = long.MaxValue;
    private long made;
    private long heard;
    private int isMaking;
    private int isGivenBack;
    private volatile bool isOver;
    private volatile bool isLetGo;

    /// <summary>Begins making the sound at once, in the background. A looping one goes on until it is stopped.</summary>
    public SoundStream(Func<ISampleSource> open, bool loops = false)
    {
        (this.open, this.loops) = (open, loops);
        MakeMore();
    }

    /// <summary>How many samples each side has in all; unknown, and so the most there can be, until making has begun.</summary>
    public long Length => Math.Min(Volatile.Read(ref cutShortAt), loops ? long.MaxValue : source?.Length ?? long.MaxValue);

    /// <summary>Whether the first stretch is made, or the whole sound where it is shorter.</summary>
    public bool IsReady => Volatile.Read(ref made) >= Math.Min(ReadyFrames, Math.Min(Length, source?.Length ?? long.MaxValue));

    public bool IsAtEnd => Volatile.Read(ref heard) >= Length;

    /// <summary>Blocks until <see cref="IsReady"/>, for a host whose time runs ahead of the making.</summary>
    public void AwaitReady() => SpinWait.SpinUntil(() => IsReady || isOver);

    /// <summary>
    /// Copies the next samples that are made, at most as many as fit, and says how many. When <paramref name="waits"/> is
    /// set, it waits for all that fit to be made rather than returning short.
    /// </summary>
    public int Read(Span<float> intoLeft, Span<float> intoRight, bool waits)
    {
        var total = 0;
        while (true)
        {
            if (waits)
                SpinWait.SpinUntil(() => Volatile.Read(ref made) > heard || heard >= Length || isOver);

            var count = ReadMade(intoLeft[total..], intoRight[total..]);
            total += count;
            if (!waits || count == 0 || total == intoLeft.Length)
                return total;
        }
    }

    /// <summary>Stops the making and lets go of what was made. Nothing may read the stream after.</summary>
    public void Dispose()
    {
        isLetGo = isOver = true;
        Interlocked.MemoryBarrier();
        if (Volatile.Read(ref isMaking) == 0)
            GiveBackBuffers();
    }

    private int ReadMade(Span<float> intoLeft, Span<float> intoRight)
    {
        var count = (int)Math.Max(Math.Min(Math.Min(intoLeft.Length, Length - heard), Volatile.Read(ref made) - heard), 0);
        for (var copied = 0; copied < count;)
        {
            var at = (int)((heard + copied) % AheadFrames);
            var run = Math.Min(count - copied, AheadFrames - at);
            left.AsSpan(at, run).CopyTo(intoLeft[copied..]);
            right.AsSpan(at, run).CopyTo(intoRight[copied..]);
            copied += run;
        }

        Volatile.Write(ref heard, heard + count);
        if (count > 0)
            MakeMore();

        return count;
    }

    private void MakeMore()
    {
        if (!isOver && Interlocked.Exchange(ref isMaking, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static stream => stream.Make(), this, preferLocal: false);
    }

    private void Make()
    {
        try
        {
            source ??= open();
            while (!isOver && HasRoom)
            {
                var at = (int)(made % AheadFrames);
                var count = (int)Math.Min(Math.Min(StretchFrames, AheadFrames - at), Length - made);
                source.Make(left.AsSpan(at, count), right.AsSpan(at, count));
                Volatile.Write(ref made, made + count);
            }
        }
        catch (Exception fault)
        {
            // What was made is heard, and the playing ends there rather than wait for ever.
            Log.Error($"A streamed sound could not be made: {fault}");
            Volatile.Write(ref cutShortAt, made);
            isOver = true;
        }

        Interlocked.Exchange(ref isMaking, 0);

        // The reader may have made room, or ended the stream, after the last look and before the flag came down. A making that
        // failed leaves its buffers to the reader, who still hears what was made in them.
        if (isLetGo)
            GiveBackBuffers();
        else if (HasRoom)
            MakeMore();
    }

    private static float[] TakeBuffer()
    {
        lock (SpareBuffers)
            return SpareBuffers.TryPop(out var buffer) ? buffer : new float[AheadFrames];
    }

    private void GiveBackBuffers()
    {
        if (Interlocked.Exchange(ref isGivenBack, 1) != 0)
            return;

        lock (SpareBuffers)
        {
            SpareBuffers.Push(left);
            SpareBuffers.Push(right);
        }
    }

    private bool HasRoom => source != null && made < Length && made + StretchFrames <= Volatile.Read(ref heard) + AheadFrames;
}
