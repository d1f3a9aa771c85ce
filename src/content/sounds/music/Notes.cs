namespace Wardkeep.Content.Sounds;

/// <summary>Note and chord names. A note is a key number: 69 is the A at 440 Hz, and 12 more is an octave higher.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    private static readonly string[] Roots = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static float Pitch(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Pitch(string note) => Pitch(Key(note));

    /// <summary>Reads a note such as "F#4" or "Bb3".</summary>
    public static int Key(string note) => StepOf(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Tone 0, 1 or 2 of a chord such as "Bb" or "F#m", and the same an octave up from tone 3 on.</summary>
    public static int ChordTone(string chord, int tone, int lowestKey)
    {
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        var root = lowestKey + (StepOf(chord) - lowestKey % 12 + 12) % 12;
        return root + intervals[tone % 3] + 12 * (tone / 3);
    }

    /// <summary>Chord names such as "Dm Bb | C", moved by so many semitones into another key.</summary>
    public static string Transposed(string chords, int semitones) => string.Join(' ', chords.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(chord => chord == "|" ? chord : Roots[(StepOf(chord) + semitones + 24) % 12] + (chord.EndsWith('m') ? "m" : "")));

    private static int StepOf(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
