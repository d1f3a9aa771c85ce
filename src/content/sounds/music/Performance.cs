namespace Wardkeep.Content.Sounds;

/// <summary>
/// One playing of a score, made a stretch at a time through its hall. A note is made when it begins and kept while the same
/// note comes again soon, so that a figure repeated bar after bar is made once, and the whole piece is never held.
/// </summary>
internal sealed class Performance : ISampleSource
{
    // A note that comes back within this long is kept for it rather than made again.
    private const int KeptFrames = 2 * SoundClip.SampleRate;

    private readonly Cue[] cues;
    private readonly int[] nextOfSame;
    private readonly float gain;
    private readonly Reverb leftHall;
    private readonly Reverb rightHall;
    private readonly Dictionary<(Instrument, int, float), MadeNote> made = [];

    // Notes of one length are many, and their samples are large: they are handed on rather than left to the collector.
    private readonly Dictionary<int, Stack<float[]>> spare = [];
    private readonly List<(MadeNote Note, int Start, float Left, float Right)> sounding = [];
    private int next;
    private int position;

    /// <param name="cues">Every note of the piece, in the order in which they begin.</param>
    public Performance(Cue[] cues, int length, float hall, float gain)
    {
        (this.cues, Length, this.gain) = (cues, length, gain);
        (leftHall, rightHall) = (new Reverb(hall), new Reverb(hall, spread: 37));
        nextOfSame = new int[cues.Length];
        var following = new Dictionary<(Instrument, int, float), int>();
        for (var index = cues.Length - 1; index >= 0; index--)
        {
            nextOfSame[index] = following.GetValueOrDefault(cues[index].Same, int.MaxValue);
            following[cues[index].Same] = cues[index].Start;
        }
    }

    public int Length { get; }

    public void Make(Span<float> left, Span<float> right)
    {
        left.Clear();
        right.Clear();
        var end = position + left.Length;
        for (; next < cues.Length && cues[next].Start < end; next++)
            Begin(next);

        for (var index = sounding.Count - 1; index >= 0; index--)
        {
            var (note, start, leftGain, rightGain) = sounding[index];
            var (from, to) = (Math.Max(start, position), Math.Min(start + note.Length, end));
            if (from < to)
            {
                Add(note.Samples.AsSpan(from - start, to - from), left[(from - position)..], leftGain);
                Add(note.Samples.AsSpan(from - start, to - from), right[(from - position)..], rightGain);
            }

            if (start + note.Length <= end)
            {
                sounding.RemoveAt(index);
                note.Playings--;
            }
        }

        LetGoOfNotesNotWantedSoon(end);
        if (end >= Length)
            LetGoOfAll();

        leftHall.Apply(left);
        rightHall.Apply(right);
        Scale(left);
        Scale(right);
        position = end;
    }

    private static void Add(ReadOnlySpan<float> samples, Span<float> into, float gain)
    {
        for (var index = 0; index < samples.Length; index++)
            into[index] += samples[index] * gain;
    }

    private void Begin(int index)
    {
        var cue = cues[index];
        if (!made.TryGetValue(cue.Same, out var note))
        {
            var layers = cue.Instrument.Note(Notes.Pitch(cue.Key), cue.Seconds);
            note = new MadeNote(Take(Synth.LengthOf(layers)), Synth.LengthOf(layers));
            Synth.Mix(layers, note.Samples.AsSpan(0, note.Length));
            made[cue.Same] = note;
        }

        note.Playings++;
        note.WantedAgainAt = nextOfSame[index];
        sounding.Add((note, cue.Start, cue.Gain * (1 - cue.Instrument.Pan), cue.Gain * (1 + cue.Instrument.Pan)));
    }

    private void LetGoOfNotesNotWantedSoon(int now)
    {
        foreach (var (same, note) in made)
        {
            if (note.Playings == 0 && note.WantedAgainAt - (long)now > KeptFrames)
                LetGoOf(same, note);
        }
    }

    // What rings on past the end is cut off there.
    private void LetGoOfAll()
    {
        sounding.Clear();
        made.Clear();
        spare.Clear();
    }

    private void LetGoOf((Instrument, int, float) same, MadeNote note)
    {
        made.Remove(same);
        if (!spare.TryGetValue(note.Samples.Length, out var stack))
            spare[note.Samples.Length] = stack = new Stack<float[]>();

        stack.Push(note.Samples);
    }

    private float[] Take(int length)
    {
        if (!spare.TryGetValue(length, out var stack) || !stack.TryPop(out var samples))
            return new float[length];

        Array.Clear(samples);
        return samples;
    }

    private void Scale(Span<float> samples)
    {
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
    }

    /// <summary>A note of the piece: who plays it, how high and for how long, from which sample and how strongly.</summary>
    public readonly record struct Cue(Instrument Instrument, int Key, float Seconds, int Start, float Gain)
    {
        /// <summary>What makes two notes sound the same.</summary>
        public (Instrument, int, float) Same => (Instrument, Key, Seconds);
    }

    private sealed class MadeNote(float[] samples, int length)
    {
        public float[] Samples => samples;
        public int Length => length;
        public int Playings { get; set; }
        public int WantedAgainAt { get; set; }
    }
}
