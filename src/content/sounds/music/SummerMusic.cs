/*
 * Writes out four battle pieces, each method returning a new Score that is not yet playing. The
 * chords come first, one to a bar, and their number sets the length; figures, strokes and melodies
 * are then laid over them by bar, counted from 0. Only the bar number and the semitones tie a
 * melody to its chords, so a verse moved with Notes.Transposed needs its melodies shifted to
 * match. Bar lines in a melody are mere separators: a wrong beat count shifts the rest of that
 * line instead of failing.
 */
using static Wardkeep.Content.Sounds.Instrument;

namespace Wardkeep.Content.Sounds;

/// <summary>The calm pieces of a summer battle.</summary>
internal static class SummerMusic
{
    /// <summary>A march in D minor: the horn calls, the flute answers, and the lute never rests.</summary>
    public static Score March()
    {
        const string Call = "D4:1.5 A3:.5 D4 E4 | F4:1.5 E4:.5 D4:2 | F4:1.5 G4:.5 F4 D4 | E4:3 C4";
        const string Rise = "D4:1.5 E4:.5 F4 A4 | C5:2 A4:2 | Bb4:1.5 A4:.5 G4 D4 | E4:3";
        // After Call, the last D4 begins in the seventh bar and is held for a bar and a half,
        // which leaves two silent beats before Hope at bar 20.
        const string Home = "G4 Bb4 A4 G4 | A4:1.5 G4:.5 E4 C#4 | D4:6";
        // Sixteen bars less one beat. A line break separates words as a space does, and a lone -
        // fills the fourth beat of its bar.
        const string Hope = """
            A5:1.5 G5:.5 F5 C5 | E5:1.5 F5:.5 G5:2 | F5 E5:.5 F5:.5 A5 F5 | D5:3 -
            C5 F5 A5 C6 | G5:1.5 A5:.5 G5 E5 | D5 G5 Bb5 G5 | A5:3 -
            Bb5:1.5 A5:.5 F5 D5 | C5 F5 A5:2 | G5:1.5 F5:.5 D5 Bb4 | A4 D5 F5:2
            F5:1.5 G5:.5 F5 D5 | E5:1.5 F5:.5 G5 E5 | E5:2 C#5:2 | A4:3
            """;
        // The 144 beats last about 74.5 seconds. A pattern divides the bar by its own length: the
        // bass's eight marks are half beats, so its notes start on beats 0, 1.5 and 3, the middle
        // one at three quarters of the gain for falling between beats. Rhythm has no such
        // softening, so the shaker's 9s stay strongest on the half beats.
        return new Score(116, 4, "Dm Dm Bb C | Dm Dm Bb C Dm F Gm A | Dm Dm Bb C Gm A Dm Dm | F C Dm Bb F C Gm A | Bb F Gm Dm Bb C A A")
            .Figure(Lute, 0.42f, "A2", "02324232")
            .Figure(Bass, 0.45f, "A1", "0..0..2.")
            .Harmony(Pad, 0.045f, "F3")
            .Melody(Horn, 0.36f, 4, $"{Call} | {Rise}")
            .Melody(Horn, 0.36f, 12, $"{Call} | {Home}")
            .Melody(Flute, 0.16f, 12, $"{Call} | {Home}", semitones: 12)
            .Melody(Flute, 0.3f, 20, Hope)
            .Figure(Horn, 0.2f, "F3", "2.1.", 28..36)
            .Rhythm(Drum, 0.6f, "D2", "9..5..7.")
            .Rhythm(Drum, 0.3f, "A2", "....9.......9.46", 4..)
            .Rhythm(Shaker, 0.1f, "C4", "5.945.945.945494", 12..);
    }

    /// <summary>A walking tune in G for flute and harp, which the horn and the fiddle take up, and which ends a tone higher.</summary>
    public static Score Meadow()
    {
        const string Walk = "D5:1.5 B4:.5 G4 B4 | A4:1.5 F#4:.5 D4:2 | E4 G4 B4 E5 | E5:1.5 D5:.5 C5:2";
        const string Onward = "B4:1.5 C5:.5 D5 G5 | E5:1.5 D5:.5 C5 A4 | F#4 A4 D5 C5 | A4:4";
        const string Home = "C5:1.5 B4:.5 A4 E5 | D5:1.5 C5:.5 A4 F#4 | G4:4 | -:4";
        const string Shade = "B4:2 G4 E4 | F#4:2 D4 F#4 | G4:1.5 A4:.5 G4 E4 | D4:3 B3 | C4 E4 A4 C5 | B4:1.5 A4:.5 G4 E4 | D#4 F#4 B4 A4 | F#4:4";
        // Already written in A, the key that the moved verse before it reaches, so it is played
        // without semitones.
        const string Close = "F#5:2 E5 D5 | B4:2 G#4 B4 | A4:4 | -:4";
        const string Walking = "G D Em C | G Am D D";
        const string Going = "G D Em C | Am D G G";
        // Going moved up 2 is A E F#m D Bm E A A, in bars 28 to 35. The flute takes 2 there to
        // match, and the bells 14, an octave more.
        return new Score(104, 4, $"G C G D | {Walking} | {Going} | Em Bm C G Am Em B B | {Notes.Transposed(Going, 2)} | D E A A")
            .Figure(Harp, 0.4f, "G2", "0123", ..12)
            .Figure(Lute, 0.36f, "G2", "0.2.1.2.", 12..)
            .Figure(Harp, 0.3f, "G3", "0.2.3.4.", 28..)
            .Figure(Bass, 0.42f, "G1", "0...2...")
            .Harmony(Pad, 0.04f, "D3")
            .Melody(Flute, 0.32f, 4, $"{Walk} | {Onward}")
            .Melody(Horn, 0.32f, 12, $"{Walk} | {Home}", semitones: -12)
            .Melody(Fiddle, 0.22f, 20, Shade)
            .Melody(Flute, 0.32f, 28, $"{Walk} | {Home}", semitones: 2)
            .Melody(Bells, 0.07f, 28, $"{Walk} | {Home}", semitones: 14)
            .Melody(Flute, 0.32f, 36, Close)
            .Rhythm(Drum, 0.4f, "D2", "9...5...", 12..)
            .Rhythm(Shaker, 0.08f, "C4", "5.9.5.9.", 28..);
    }

    /// <summary>A jig in A minor: the flute leads, the fiddle answers, and it turns to C, then to D minor and F.</summary>
    public static Score Harvest()
    {
        const string Reel = "A4:.5 C5:.5 E5 C5 | B4:.5 D5:.5 G5 D5 | C5:.5 B4:.5 A4 E5 | G#4:.5 A4:.5 B4 E4";
        const string Turn = "A4:.5 C5:.5 E5 A5 | G5:.5 F5:.5 D5 B4 | E5:.5 D5:.5 B4 G4 | A4:3";
        const string Rest = "F5:.5 E5:.5 C5 A4 | B4:.5 C5:.5 D5 G4 | C5:.5 B4:.5 A4 E4 | A4:3";
        const string Bright = "G4:.5 C5:.5 E5 G5 | G5:.5 F5:.5 D5 B4 | C5:.5 E5:.5 A5 E5 | G5:1.5 E5:1.5";
        const string Away = "A5:.5 G5:.5 F5 C5 | E5:.5 D5:.5 C5 G4 | B4:.5 C5:.5 D5 F5 | D5:3";
        const string Back = "A5:.5 G5:.5 F5 A4 | B4:.5 D5:.5 G5 F5 | E5:3 | C5:3";
        const string Minor = "Am G Am E | Am G Em Am";
        const string MinorHome = "Am G Am E | F G Am Am";
        const string Major = "C G Am Em | F C G G";
        const string MajorHome = "C G Am Em | F G C C";
        // Makes 64 bars. Transposed splits at spaces alone, so a bar line in its text needs a
        // space on each side: Am|F would be read as one chord, and every later bar would come one
        // too early.
        var chords = $"Am Am Em Am | {Minor} | {MinorHome} | {Major} | {MajorHome} | {Notes.Transposed($"{Minor} | {MinorHome}", 5)}"
            + $" | {Notes.Transposed(MajorHome, 5)} | Bb C F F";
        // The horn's -7 is the chords' 5 less an octave: its A4 sounds as D4 over the Dm of bar
        // 36. The harp's figure opens with a dot that has no note before it to prolong, so the
        // harp is silent for the first half beat of each bar.
        return new Score(132, 3, chords)
            .Figure(Bass, 0.42f, "A1", "0..")
            .Figure(Harp, 0.34f, "A2", ".23.23")
            .Figure(Lute, 0.3f, "A2", "0.2.1.", 20..)
            .Harmony(Pad, 0.035f, "E3")
            .Melody(Flute, 0.3f, 4, $"{Reel} | {Turn}")
            .Melody(Fiddle, 0.2f, 12, $"{Reel} | {Rest}")
            .Melody(Flute, 0.3f, 20, $"{Bright} | {Away}")
            .Melody(Fiddle, 0.16f, 28, $"{Bright} | {Back}")
            .Melody(Flute, 0.2f, 28, $"{Bright} | {Back}", semitones: 12)
            .Melody(Horn, 0.3f, 36, $"{Reel} | {Turn} | {Reel} | {Rest}", semitones: -7)
            .Melody(Flute, 0.3f, 52, $"{Bright} | {Back}", semitones: 5)
            .Melody(Bells, 0.07f, 60, "D5:3 | E5:3 | F5:3 | -:3")
            .Rhythm(Drum, 0.4f, "D2", "9.....", 4..)
            .Rhythm(Drum, 0.2f, "A2", "....5.", 20..)
            .Rhythm(Shaker, 0.08f, "C4", "5.3.5.", 36..);
    }

    /// <summary>A pastoral in F, the horn and the flute in turn, that rises to G for its last verse.</summary>
    public static Score Riverside()
    {
        const string Stream = "C5:2 A4 F4 | G4:1.5 A4:.5 G4 E4 | F4 A4 D5 F5 | F5:1.5 D5:.5 Bb4:2";
        const string Flowing = "A4:1.5 Bb4:.5 C5 F5 | D5:1.5 Bb4:.5 G4 Bb4 | C5 E5 G5 E5 | G4:4";
        // Takes Flowing's place after Stream where the chords close with Gm C F F, and settles on
        // F4 before a bar of rest.
        const string Still = "Bb4:1.5 A4:.5 G4 D5 | C5:1.5 Bb4:.5 G4 E4 | F4:4 | -:4";
        const string Reeds = "A4:1.5 F4:.5 D4 F4 | E4:2 C5:2 | D5:1.5 C5:.5 Bb4 F4 | A4:3 C5 | D5:1.5 Bb4:.5 G4 Bb4 | A4:1.5 F4:.5 D4 F4 | E4 A4 C#5 E5 | C#5:4";
        const string Flows = "F C Dm Bb | F Gm C C";
        const string Stills = "F C Dm Bb | Gm C F F";
        // A chord's root is the first at or above the lowest note: from A3, the F chord of bar 12
        // has its root at F4, so the horn's tone 1 is A4.
        return new Score(92, 4, $"F Bb F C | {Flows} | {Stills} | Dm Am Bb F Gm Dm A A | {Notes.Transposed(Stills, 2)}")
            .Figure(Harp, 0.32f, "F2", "01234321")
            .Figure(Bass, 0.4f, "F1", "0...2...")
            .Harmony(Pad, 0.05f, "C3")
            .Melody(Horn, 0.34f, 4, $"{Stream} | {Flowing}", semitones: -12)
            .Melody(Flute, 0.32f, 12, $"{Stream} | {Still}")
            .Figure(Horn, 0.12f, "A3", "1", 12..20)
            .Melody(Fiddle, 0.22f, 20, Reeds)
            .Melody(Flute, 0.3f, 28, $"{Stream} | {Still}", semitones: 2)
            .Melody(Bells, 0.06f, 28, $"{Stream} | {Still}", semitones: 14)
            .Rhythm(Drum, 0.3f, "D2", "9.......", 20..);
    }
}
