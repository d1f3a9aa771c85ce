/*
 * Writes the three driving pieces, each as one chain: a Score with its tempo, beats to the bar and
 * chords, then a part for each player. BattleScores calls each method once for its table and marks
 * the pieces as driving, which puts them in both the summer and the winter list. The chords, one
 * to a bar, lay out the sections, and the parts enter by bar number, counted from zero.
 * Lengthening a section therefore means moving each later entry.
 */
using static Wardkeep.Content.Sounds.Instrument;

namespace Wardkeep.Content.Sounds;

/// <summary>The driving pieces of the late waves, in either season: faster, with the tabor under them and the bass on every beat.</summary>
internal static class LateMusic
{
    /// <summary>A charge in D minor: horn calls over a running lute, a soaring answer on the fiddle, and a last verse in E minor.</summary>
    public static Score Charge()
    {
        // A note is a pitch with its length in beats after the colon, or one beat if none is
        // given, and a bar must add up to four. The first here is 0.5 + 0.5 + 1.5 + 0.5 + 1 = 4. A
        // dash is a rest.
        const string Call = "D4:.5 F4:.5 A4:1.5 F4:.5 D4 | E4:.5 G4:.5 C5:1.5 G4:.5 E4 | F4:.5 Bb4:.5 D5:1.5 C5:.5 Bb4 | A4:1.5 E4:.5 C#4:2";
        const string Again = "D5:1.5 C5:.5 A4 F4 | G4:1.5 A4:.5 G4 E4 | D4 G4 Bb4 D5 | C#5:2 E5:2";
        const string Down = "D5:1.5 C5:.5 Bb4 G4 | A4:1.5 G4:.5 E4 C#4 | D4:4 | -:4";
        const string Soar = "A5:2 F5:1.5 C5:.5 | G5:2 E5:1.5 C5:.5 | F5:1.5 E5:.5 D5 A4 | C5:2 E5:2";
        const string High = "D5:1.5 F5:.5 Bb5 F5 | A5:1.5 G5:.5 F5 C5 | Bb5:1.5 A5:.5 G5 D5 | E5:2 C#5:2";
        const string Land = "D5:1.5 F5:.5 Bb5 F5 | G5:1.5 F5:.5 E5 C5 | D5:4 | A4:4";
        const string Calls = "Dm C Bb A | Dm C Gm A";
        const string Lands = "Dm C Bb A | Gm A Dm Dm";
        // Four opening bars and six sections of eight make 52 bars, with sections starting at 4,
        // 12, 20, 28, 36 and 44, the numbers the parts below use. Raising Lands by 2 turns Dm into
        // Em, so the tunes at bar 36 must be raised to match.
        var chords = $"Dm C Bb A | {Calls} | {Lands} | F C Dm Am Bb F Gm A | F C Dm Am Bb C Dm Dm | {Notes.Transposed(Lands, 2)}"
            + " | C D Em Em C D Em Em";
        // At bar 36 the flute's 14 semitones are the key change of 2 plus an octave of 12, so it
        // doubles the horn an octave higher.
        return new Score(138, 4, chords)
            .Figure(Lute, 0.34f, "A2", "02320232")
            .Figure(Bass, 0.45f, "A1", "0.0.0.0.")
            .Harmony(Pad, 0.04f, "F3")
            .Melody(Horn, 0.36f, 4, $"{Call} | {Again}")
            .Melody(Horn, 0.34f, 12, $"{Call} | {Down}")
            .Melody(Fiddle, 0.14f, 12, $"{Call} | {Down}", semitones: 12)
            .Melody(Fiddle, 0.22f, 20, $"{Soar} | {High}")
            .Melody(Fiddle, 0.2f, 28, $"{Soar} | {Land}")
            .Melody(Flute, 0.22f, 28, $"{Soar} | {Land}")
            .Melody(Horn, 0.36f, 36, $"{Call} | {Down}", semitones: 2)
            .Melody(Flute, 0.2f, 36, $"{Call} | {Down}", semitones: 14)
            .Figure(Horn, 0.24f, "E3", "0.0.2.1.", 44..)
            .Rhythm(Drum, 0.6f, "D2", "9..6..8.")
            .Rhythm(Tabor, 0.3f, "D3", "....9...", 4..)
            .Rhythm(Tabor, 0.16f, "D3", "..5...57", 20..)
            .Rhythm(Shaker, 0.09f, "C4", "5.9.5.9.5.9.5.95", 36..);
    }

    /// <summary>A siege in A minor, hammered out on the low drum, that climbs to C minor.</summary>
    public static Score Siege()
    {
        const string Wall = "E5:1.5 A4:.5 C5 E5 | F5:1.5 E5:.5 C5 A4 | G4:1.5 C5:.5 E5 G5 | D5:3 B4";
        // This ending rests on the E chords of Holding and leads onward; Stands closes on A minor
        // and belongs over Standing.
        const string Holds = "C5:1.5 B4:.5 A4 E5 | F5:1.5 A5:.5 F5 C5 | B4 G#4 E4 B4 | G#4:4";
        const string Stands = "A4:1.5 C5:.5 F5 A5 | G#5:1.5 E5:.5 B4 G#4 | A4:4 | -:4";
        const string Rams = "D5:.5 F5:.5 A5:2 F5 | E5:.5 C5:.5 A4:2 C5 | B4:.5 G#4:.5 E4:2 G#4 | A4:4 | F5:.5 A5:.5 D6:2 A5 | C6:.5 A5:.5 E5:2 C5 | A4:.5 C5:.5 F5:2 C5 | B4:2 G#4:2";
        const string Holding = "Am F C G | Am F E E";
        const string Standing = "Am F C G | F E Am Am";
        const string Ramming = "Dm Am E Am | Dm Am F E";
        // Standing and Ramming are raised together by 3, from A minor to C minor, and fill bars 28
        // to 43. The four Cm bars are written at their final pitch, since they stand outside the
        // transposing.
        var chords = $"Am Am F E | {Holding} | {Standing} | {Ramming} | {Notes.Transposed($"{Standing} | {Ramming}", 3)} | Cm Cm Cm Cm";
        // The harp's range leaves out bar 20 and the lute's begins with it, so one takes over from
        // the other without overlap. The shifts 3 and -9 reach the same key an octave apart.
        return new Score(132, 4, chords)
            .Figure(Bass, 0.45f, "A1", "0.0.0.00")
            .Figure(Harp, 0.28f, "A2", "03130313", ..20)
            .Figure(Lute, 0.32f, "A2", "02120212", 20..)
            .Harmony(Pad, 0.045f, "E3")
            .Melody(Fiddle, 0.24f, 4, $"{Wall} | {Holds}")
            .Melody(Horn, 0.34f, 12, $"{Wall} | {Stands}", semitones: -12)
            .Melody(Fiddle, 0.14f, 12, $"{Wall} | {Stands}")
            .Melody(Flute, 0.3f, 20, Rams)
            .Melody(Horn, 0.34f, 28, $"{Wall} | {Stands}", semitones: -9)
            .Melody(Fiddle, 0.22f, 36, Rams, semitones: 3)
            .Melody(Flute, 0.16f, 36, Rams, semitones: -9)
            .Figure(Horn, 0.26f, "G3", "0...0.0.", 44..)
            .Rhythm(Drum, 0.6f, "A1", "9.9.9.9.")
            .Rhythm(Drum, 0.35f, "E2", "...7...7", 12..)
            .Rhythm(Tabor, 0.22f, "D3", "....9..5", 20..)
            .Rhythm(Shaker, 0.08f, "C4", "5959595959595959", 28..);
    }

    /// <summary>The last stand, in E minor and the fastest of all, which rises to A minor for its end.</summary>
    public static Score LastStand()
    {
        const string Rally = "E4:.5 G4:.5 B4 E5 B4 | C5:.5 E5:.5 G5 E5 C5 | D5:.5 B4:.5 G4 B4 D5 | F#5:2 A5:2";
        const string Onward = "G5:1.5 F#5:.5 E5 B4 | C5:1.5 D5:.5 E5 G5 | F#5 D#5 B4 A4 | F#4:4";
        const string Hold = "G5:1.5 E5:.5 C5 G4 | F#4:1.5 A4:.5 D#5 F#5 | E5:4 | -:4";
        const string Banner = "E5:2 G5:2 | F#5:2 A5:1.5 F#5:.5 | D5:2 B4:1.5 D5:.5 | E5:4 | C5:1.5 E5:.5 A5 E5 | F#5:1.5 E5:.5 D5 A4 | B4 D#5 F#5 B5 | A5:2 F#5:2";
        const string Rallying = "Em C G D | Em C B B";
        const string Holding = "Em C G D | C B Em Em";
        // The shift of 5 carries Em to Am for bars 36 to 51, and the last four chords, already in
        // A minor, bring the total to 56.
        var chords = $"Em Em C D | {Rallying} | {Holding} | C D Bm Em Am D B B | {Holding} | {Notes.Transposed($"{Rallying} | {Holding}", 5)}"
            + " | Dm E Am Am";
        // The horn's closing phrase at bar 52 takes no semitones because its notes are already
        // written in A minor.
        return new Score(144, 4, chords)
            .Figure(Lute, 0.34f, "B2", "03230323")
            .Figure(Bass, 0.45f, "E1", "0.0.0.2.")
            .Harmony(Pad, 0.04f, "E3")
            .Melody(Horn, 0.36f, 4, $"{Rally} | {Onward}", semitones: -12)
            .Melody(Flute, 0.3f, 12, $"{Rally} | {Hold}")
            .Melody(Fiddle, 0.22f, 20, Banner)
            .Melody(Horn, 0.3f, 28, $"{Rally} | {Hold}", semitones: -12)
            .Melody(Fiddle, 0.16f, 28, $"{Rally} | {Hold}")
            .Melody(Fiddle, 0.22f, 36, $"{Rally} | {Onward}", semitones: 5)
            .Melody(Horn, 0.3f, 44, $"{Rally} | {Hold}", semitones: -7)
            .Melody(Flute, 0.22f, 44, $"{Rally} | {Hold}", semitones: 5)
            .Melody(Horn, 0.34f, 52, "A3:2 F3:2 | G#3:2 B3:2 | A3:4 | -:4")
            .Rhythm(Drum, 0.6f, "D2", "9.6.9.6.")
            .Rhythm(Tabor, 0.28f, "D3", "..7...79", 4..)
            .Rhythm(Shaker, 0.09f, "C4", "5.9.5.9.5.9.5.95", 20..);
    }
}
