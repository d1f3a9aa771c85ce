using Wardkeep.Desktop.Audio;

namespace Wardkeep.DevTools.Listen;

/// <summary>
/// Prints how a recorded mix measures: its peak, the sounds it refused, its cues against their surroundings, its quietest effects.
/// </summary>
internal static class MixReport
{
    private const float LongestCueSeconds = 0.3f;
    private const int QuietestShown = 8;

    public static void Print(Recording recording)
    {
        var mix = recording.Mix;
        Console.WriteLine($"{recording.Seconds:0.0} s, peak {Db(mix.Max(MathF.Abs))} dBFS, mean level {Db(Rms(mix, 0, mix.Count))} dBFS");
        PrintRefusals(recording.Starts.Select(entry => entry.Start).ToList());
        PrintCues(recording);
        PrintEffects(recording.Starts.Select(entry => entry.Start).ToList());
    }

    private static void PrintRefusals(List<MixerStart> starts)
    {
        var refused = starts.Where(start => start.Refusal != Refusal.None).ToList();
        var reasons = refused.GroupBy(start => start.Refusal).Select(group => $"{group.Count()} {group.Key}");
        Console.WriteLine($"{starts.Count} sounds asked for, {refused.Count} refused ({string.Join(", ", reasons)}), "
            + $"{starts.Count(start => start.CutShort)} cut an older playing short");
        foreach (var group in refused.GroupBy(start => (start.Sound.Name, start.Refusal)).OrderByDescending(group => group.Count()).Take(6))
            Console.WriteLine($"  {group.Key.Name,-20} {group.Count(),5} {group.Key.Refusal}");
    }

    // A cue is measured from where it is first heard, against the rest of the mix in the same moments and in the second before.
    private static void PrintCues(Recording recording)
    {
        var cues = recording.Starts.Where(entry => entry.Start is { Sound.Bus: Sound.InterfaceBus, Refusal: Refusal.None }).ToList();
        if (cues.Count == 0)
            return;

        Console.WriteLine($"{"interface cue",-20} {"times",5} {"over the rest",14} {"over the second before",23}");
        foreach (var group in cues.GroupBy(entry => entry.Start.Sound))
        {
            var frames = (int)(MathF.Min(group.Key.Clip.Seconds, LongestCueSeconds) * SoundClip.SampleRate);
            List<(float OverRest, float OverBefore)> levels = [];
            var measurable = group.Select(entry => Onset(recording, entry.Frame))
                .Where(frame => frame >= SoundClip.SampleRate && frame + frames <= recording.Frames);
            foreach (var frame in measurable)
            {
                var cue = Rms(recording.InterfaceShare, 2 * frame, 2 * frames);
                var rest = RestRms(recording, frame, frames);
                var before = RestRms(recording, frame - SoundClip.SampleRate, SoundClip.SampleRate);
                if (rest > 0 && before > 0)
                    levels.Add((Loudness.Decibels(cue / rest), Loudness.Decibels(cue / before)));
            }

            if (levels.Count > 0)
            {
                Console.WriteLine($"{group.Key.Name,-20} {levels.Count,5} {Median(levels.Select(level => level.OverRest)),11:+0.0;-0.0} dB "
                    + $"{Median(levels.Select(level => level.OverBefore)),20:+0.0;-0.0} dB");
            }
        }
    }

    // An effect as played is its clip's loudest moment times its volume and its gain by distance; music is its piece's mean level.
    private static void PrintEffects(List<MixerStart> starts)
    {
        var music = starts.LastOrDefault(start => start.Sound.Bus == Sound.MusicBus).Sound;
        var effects = starts.Where(start => start is { Sound.Bus: Sound.EffectsBus, Refusal: Refusal.None }).ToList();
        if (music == null || effects.Count == 0)
            return;

        var musicLevel = Loudness.Rms(music.Clip.Left) * music.Volume;
        var loudest = effects.Select(start => start.Sound).Distinct().ToDictionary(sound => sound, sound => Loudness.Loudest(sound.Clip));
        var gains = effects.Select(start => start.Bearing.Gain).Order().ToList();
        Console.WriteLine($"effects over {music.Name}: median gain by distance {Db(gains[gains.Count / 2])} dB; the quietest as played:");
        var byName = effects.GroupBy(start => start.Sound)
            .Select(group => (group.Key.Name, Count: group.Count(),
                Level: Median(group.Select(start =>
                    Loudness.Decibels(loudest[group.Key] * group.Key.Volume * start.Bearing.Gain / musicLevel)))))
            .OrderBy(entry => entry.Level);
        foreach (var (name, count, level) in byName.Take(QuietestShown))
            Console.WriteLine($"  {name,-20} {count,5} {level,6:+0.0;-0.0} dB");
    }

    private static int Onset(Recording recording, int frame)
    {
        const float Heard = 0.003f;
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

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Db(float ratio) => $"{Loudness.Decibels(ratio):0.0}";
}
