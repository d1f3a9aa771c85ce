using Wardkeep.Desktop.Audio;

namespace Wardkeep.DevTools.Listen;

/// <summary>
/// How one playing of an answer to the player stood out, in decibels: over the rest of the mix in the same moments, and over
/// the rest of the mix in the second before, which is what the ear was used to when the answer came. Beside them, how the rest
/// in the moments after the opening compares with the second before: far under it, the battle is heard to stop at each click.
/// A cue that another answer follows within those moments has no such figure of its own.
/// </summary>
public readonly record struct CueLevel(string Name, float OverRest, float OverBefore, float? RestAfter)
{
    // A cue is judged by its opening, which is what tells the player that the click was taken.
    public const float OpeningSeconds = 0.15f;

    public const float AfterSeconds = 0.2f;

    private const float Heard = 0.003f;

    /// <summary>Each cue of the recording that is heard whole and has a second of mix before it.</summary>
    public static List<CueLevel> Of(Recording recording)
    {
        List<CueLevel> levels = [];
        foreach (var (frame, start) in recording.Starts)
        {
            if (start is not { Sound.Bus: Sound.InterfaceBus, Refusal: Refusal.None })
                continue;

            var frames = (int)(MathF.Min(start.Sound.Clip.Seconds, OpeningSeconds) * SoundClip.SampleRate);
            var onset = Onset(recording, frame);
            var after = (int)(AfterSeconds * SoundClip.SampleRate);
            if (onset < SoundClip.SampleRate || onset + frames + after > recording.Frames)
                continue;

            var cue = Rms(recording.InterfaceShare, 2 * onset, 2 * frames);
            var rest = RestRms(recording, onset, frames);
            var before = RestRms(recording, onset - SoundClip.SampleRate, SoundClip.SampleRate);
            var followed = recording.Starts.Any(other => other.Start.Sound.Bus == Sound.InterfaceBus && other.Frame > frame
                && other.Frame < onset + frames + after);
            float? restAfter = followed ? null : Loudness.Decibels(RestRms(recording, onset + frames, after) / before);
            if (rest > 0 && before > 0)
                levels.Add(new CueLevel(start.Sound.Name, Loudness.Decibels(cue / rest), Loudness.Decibels(cue / before), restAfter));
        }

        return levels;
    }

    private static int Onset(Recording recording, int frame)
    {
        while (2 * frame < recording.InterfaceShare.Count && MathF.Abs(recording.InterfaceShare[2 * frame]) < Heard)
            frame++;

        return frame;
    }

    private static float RestRms(Recording recording, int frame, int frames)
    {
        var sum = 0.0;
        for (var index = 2 * frame; index < 2 * (frame + frames); index++)
            sum += Math.Pow(recording.Mix[index] - recording.InterfaceShare[index], 2);

        return frames == 0 ? 0 : (float)Math.Sqrt(sum / (2 * frames));
    }

    private static float Rms(IReadOnlyList<float> samples, int start, int count)
    {
        var sum = 0.0;
        for (var index = start; index < start + count; index++)
            sum += samples[index] * samples[index];

        return count == 0 ? 0 : (float)Math.Sqrt(sum / count);
    }
}
