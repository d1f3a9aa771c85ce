using System.Globalization;

namespace Wardkeep.Content.Sounds;

/// <summary>A piece of music written as notes over a chord to each bar.</summary>
internal sealed class Score(float beatsPerMinute, int beatsPerBar, string chordNames)
{
    private const float Hall = 0.5f;
    private const float LongestRing = 2;

    // How much of the piece is made at a time when only its level is wanted.
    private const int StretchFrames = 8192;

    private readonly string[] chords = Words(chordNames);
    private readonly List<(Instrument Instrument, int Key, float Beat, float Beats, float Gain)> notes = [];
    private Lazy<float>? loudest;
    private Lazy<float>? loopLoudest;

    /// <summary>From the first beat to the end of the last bar, where the next piece may come in.</summary>
    public float Seconds => chords.Length * beatsPerBar * BeatSeconds;

    /// <summary>Every note, at its second from the start.</summary>
    public IEnumerable<MusicNote> Written =>
        notes.Select(note => new MusicNote(note.Instrument.Name, note.Key, note.Beat * BeatSeconds, note.Gain));

    private float BeatSeconds => 60 / beatsPerMinute;

    /// <summary>A line of "note:beats" words from a bar on, moved by so many semitones. A word without beats lasts one, and "-" is a rest.</summary>
    public Score Melody(Instrument instrument, float gain, int fromBar, string line, int semitones = 0)
    {
        float beat = fromBar * beatsPerBar;
        foreach (var parts in Words(line).Select(word => word.Split(':')))
        {
            var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                notes.Add((instrument, Notes.Key(parts[0]) + semitones, beat, beats, gain));

            beat += beats;
        }

        return this;
    }

    /// <summary>The same figure in every bar, spread evenly over it: a digit is a tone of the bar's chord, a dot lets it ring.</summary>
    public Score Figure(Instrument instrument, float gain, string lowestNote, string figure, Range? bars = null) =>
        Repeat(figure, bars, (chord, tone, beat, beats) =>
            (instrument, Notes.ChordTone(chord, tone, Notes.Key(lowestNote)), beat, beats, gain * (beat % 1 == 0 ? 1 : 0.75f)));

    /// <summary>The three tones of each bar's chord, held.</summary>
    public Score Harmony(Instrument instrument, float gain, string lowestNote) =>
        Figure(instrument, gain, lowestNote, "0").Figure(instrument, gain, lowestNote, "1").Figure(instrument, gain, lowestNote, "2");

    /// <summary>The same strokes in every bar: a digit is the strength of a stroke, from 1 to 9.</summary>
    public Score Rhythm(Instrument instrument, float gain, string note, string strokes, Range? bars = null) =>
        Repeat(strokes, bars, (_, strength, beat, beats) => (instrument, Notes.Key(note), beat, beats, gain * strength / 9));

    /// <summary>The piece once through, ringing out at its end.</summary>
    public SoundClip Render()
    {
        var performance = Performance(gain: 1);
        var (left, right) = (new float[performance.Length], new float[performance.Length]);
        performance.Make(left, right);
        Synth.Normalize(left, right);
        return new SoundClip(left, right);
    }

    /// <summary>
    /// The same, made as it is heard. Its level must be known before its first stretch, so the first playing of a piece is
    /// preceded by a silent one that finds its loudest sample.
    /// </summary>
    public ISampleSource Perform() => Performance(Synth.ToFullScale(Loudest));

    /// <summary>The piece round and round, with all that rings past its last bar laid over its first.</summary>
    public ISampleSource PerformLoop() => Loop(Synth.ToFullScale(LoopLoudest));

    // Found once, by whichever playing comes first, since the piece and its making and the preparing may overlap.
    private float Loudest => LazyInitializer.EnsureInitialized(ref loudest, () => new Lazy<float>(FindLoudest)).Value;

    private float LoopLoudest => LazyInitializer.EnsureInitialized(ref loopLoudest, () => new Lazy<float>(FindLoopLoudest)).Value;

    private int Period => Synth.SamplesIn(Seconds);

    private LoopPerformance Loop(float gain) => new(() => Performance(gain), Period);

    private Performance Performance(float gain)
    {
        Performance.Cue[] cues =
        [
            .. notes.Select(note => new Performance.Cue(
                note.Instrument, note.Key, note.Beats * BeatSeconds, Synth.SamplesIn(note.Beat * BeatSeconds), note.Gain)).OrderBy(cue => cue.Start),
        ];
        return new Performance(cues, Synth.SamplesIn(Seconds + LongestRing + Reverb.TailSeconds), Hall, gain);
    }

    private float FindLoudest()
    {
        var performance = Performance(gain: 1);
        var (left, right) = (new float[StretchFrames], new float[StretchFrames]);
        var loudest = 0f;
        for (var made = 0; made < performance.Length; made += StretchFrames)
        {
            performance.Make(left, right);
            for (var index = 0; index < StretchFrames; index++)
                loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[index]), MathF.Abs(right[index])));
        }

        return loudest;
    }

    // The loudest sample of the second time round, where the ringing of the first sounds over it as it does ever after.
    private float FindLoopLoudest()
    {
        var loop = Loop(gain: 1);
        var (left, right) = (new float[StretchFrames], new float[StretchFrames]);
        var loudest = 0f;
        for (var made = 0; made < 2 * Period; made += StretchFrames)
        {
            loop.Make(left, right);
            if (made + StretchFrames <= Period)
                continue;

            for (var index = Math.Max(Period - made, 0); index < StretchFrames; index++)
                loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left[index]), MathF.Abs(right[index])));
        }

        return loudest;
    }

    private static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private Score Repeat(string pattern, Range? bars, Func<string, int, float, float, (Instrument, int, float, float, float)> note)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(chords.Length);
        var slotBeats = (float)beatsPerBar / pattern.Length;
        for (var bar = first; bar < first + count; bar++)
        {
            for (var slot = 0; slot < pattern.Length; slot++)
            {
                var slots = 1 + pattern.Skip(slot + 1).TakeWhile(mark => mark == '.').Count();
                if (pattern[slot] != '.')
                    notes.Add(note(chords[bar], pattern[slot] - '0', bar * beatsPerBar + slot * slotBeats, slots * slotBeats));
            }
        }

        return this;
    }
}
