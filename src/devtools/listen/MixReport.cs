/*
 * Measures a finished recording and prints the figures to the console in four steps: the whole
 * mix, the refused starts, the interface cues and the effects. Print drives the steps and only
 * reads the recording. The cue figures come from CueLevel.Of, while the effects are worked out
 * from their clips, volumes and gains and not from the recorded samples. A step with nothing to
 * compare prints nothing. Ratios are turned into decibels last, just before they are sorted or
 * printed.
 */
using Wardkeep.Desktop.Audio;

namespace Wardkeep.DevTools.Listen;

/// <summary>
/// Prints how a recorded mix measures: its peak, the sounds it refused, its cues against their surroundings, its quietest effects.
/// </summary>
internal static class MixReport
{
    private const int QuietestShown = 8;

    public static void Print(Recording recording)
    {
        // The recording must hold at least one sample, since Max throws on an empty list. Left and
        // right samples lie in one list, so peak and mean level cover both channels together.
        var mix = recording.Mix;
        Console.WriteLine($"{recording.Seconds:0.0} s, peak {Db(mix.Max(MathF.Abs))} dBFS, mean level {Db(Rms(mix, 0, mix.Count))} dBFS");
        PrintRefusals(recording.Starts.Select(entry => entry.Start).ToList());
        PrintCues(recording);
        PrintEffects(recording.Starts.Select(entry => entry.Start).ToList());
    }

    private static void PrintRefusals(List<MixerStart> starts)
    {
        // Starts holds refused requests beside those that played, so the total printed below
        // counts both.
        var refused = starts.Where(start => start.Refusal != Refusal.None).ToList();
        var reasons = refused.GroupBy(start => start.Refusal).Select(group => $"{group.Count()} {group.Key}");
        Console.WriteLine($"{starts.Count} sounds asked for, {refused.Count} refused ({string.Join(", ", reasons)}), "
            + $"{starts.Count(start => start.CutShort)} cut an older playing short");
        // Grouped by name and reason together: a sound refused for two reasons takes two lines.
        // The six commonest pairs are shown.
        foreach (var group in refused.GroupBy(start => (start.Sound.Name, start.Refusal)).OrderByDescending(group => group.Count()).Take(6))
            Console.WriteLine($"  {group.Key.Name,-20} {group.Count(),5} {group.Key.Refusal}");
    }

    // A cue is measured from where it is first heard, against the rest of the mix in the same moments and in the second before.
    private static void PrintCues(Recording recording)
    {
        var cues = CueLevel.Of(recording);
        if (cues.Count == 0)
            return;

        Console.WriteLine($"{"interface cue",-20} {"times",5} {"over the rest: median, least",30} {"over the second before",24} "
            + $"{"the rest after it",20}");
        foreach (var group in cues.GroupBy(cue => cue.Name))
        {
            var (overRest, overBefore) = (group.Select(cue => cue.OverRest).ToList(), group.Select(cue => cue.OverBefore).ToList());
            // OfType drops the nulls of cues that another followed too soon. If none is left, a
            // single NaN stands in, because Median and Min both fail on an empty list; the column
            // then shows NaN.
            var restAfter = group.Select(cue => cue.RestAfter).OfType<float>().DefaultIfEmpty(float.NaN).ToList();
            Console.WriteLine($"{group.Key,-20} {overRest.Count,5} {Median(overRest),20:+0.0;-0.0} dB {overRest.Min(),6:+0.0;-0.0} dB "
                + $"{Median(overBefore),14:+0.0;-0.0} dB {overBefore.Min(),6:+0.0;-0.0} dB {Median(restAfter),11:+0.0;-0.0} dB "
                + $"{restAfter.Min(),6:+0.0;-0.0} dB");
        }
    }

    // An effect as played is its clip's loudest moment times its volume and its gain by distance; music is its piece's mean level.
    private static void PrintEffects(List<MixerStart> starts)
    {
        // The last piece asked for is the yardstick for all the effects, even those started while
        // an earlier piece was playing.
        var music = starts.LastOrDefault(start => start.Sound.Bus == Sound.MusicBus).Sound;
        var effects = starts.Where(start => start is { Sound.Bus: Sound.EffectsBus, Refusal: Refusal.None }).ToList();
        if (music == null || effects.Count == 0)
            return;

        var musicLevel = Loudness.Rms(music.Clip.Left) * music.Volume;
        // The loudest moment belongs to the clip, not to the playing, so it is found once for each
        // sound, however often it started.
        var loudest = effects.Select(start => start.Sound).Distinct().ToDictionary(sound => sound, sound => Loudness.Loudest(sound.Clip));
        var gains = effects.Select(start => start.Bearing.Gain).Order().ToList();
        Console.WriteLine($"effects over {music.Name}: median gain by distance {Db(gains[gains.Count / 2])} dB; the quietest as played:");
        // With a loudest moment of 0.5, a volume of 0.4 and a gain of 0.5, an effect peaks at 0.1;
        // over music at 0.1 the ratio is 1, or 0 dB. Each sound is ranked by the median of its
        // playings, and the ascending order puts the quietest first.
        var byName = effects.GroupBy(start => start.Sound)
            .Select(group => (group.Key.Name, Count: group.Count(),
                Level: Median(group.Select(start =>
                    Loudness.Decibels(loudest[group.Key] * group.Key.Volume * start.Bearing.Gain / musicLevel)))))
            .OrderBy(entry => entry.Level);
        foreach (var (name, count, level) in byName.Take(QuietestShown))
            Console.WriteLine($"  {name,-20} {count,5} {level,6:+0.0;-0.0} dB");
    }

    /// <summary>
    /// Start and count are in samples, not stereo frames. The sum is a double, so that small
    /// squares are not lost in a long recording, and a count of 0 gives 0 where the division would
    /// give NaN.
    /// </summary>
    private static float Rms(IReadOnlyList<float> samples, int start, int count)
    {
        var sum = 0.0;
        for (var index = start; index < start + count; index++)
            sum += samples[index] * samples[index];

        return count == 0 ? 0 : (float)Math.Sqrt(sum / count);
    }

    /// <summary>
    /// Needs at least one value. An even count gives the upper of the middle two, not their mean:
    /// of 1, 2, 3 and 4 it takes index 2, which is 3.
    /// </summary>
    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Db(float ratio) => $"{Loudness.Decibels(ratio):0.0}";
}
