/*
 * Writes out four battle pieces, each returned as a new Score with its notes already placed. In
 * three of them a late verse repeats earlier chords through Notes.Transposed, and the melodies
 * over it take the same shift, give or take octaves; LongNight moves all its chords and melodies
 * instead. Chords and melodies must be changed together, since a Score checks neither that their
 * keys agree nor that a melody's beats fit its bars.
 */
using static Wardkeep.Content.Sounds.Instrument;

namespace Wardkeep.Content.Sounds;

/// <summary>The calm pieces of a winter battle: thinner, slower, with bells and a bowed string in place of the lute.</summary>
internal static class WinterMusic
{
    /// <summary>A slow air in B minor for flute and fiddle over a harp, which moves to D minor for its last verse.</summary>
    public static Score Frost()
    {
        const string Air = "F#5:2 D5 B4 | C#5:2 A4 F#4 | G4 B4 D5 G5 | F#5:3 -";
        const string Falling = "G5:1.5 F#5:.5 E5 B4 | D5:1.5 C#5:.5 B4 F#4 | A#4 C#5 F#5 E5 | C#5:4";
        // Takes Falling's place after Air where the chords close on two bars of Bm: one bar of B4,
        // then one of rest.
        const string Settling = "E5:1.5 F#5:.5 G5 B5 | A#5:1.5 G5:.5 F#5 C#5 | B4:4 | -:4";
        const string Light = "B4:2 D5 G5 | F#5:2 A5:2 | E5:1.5 C#5:.5 A4 E5 | F#5:3 C#5 | D5:1.5 B4:.5 G4 B4 | A4:1.5 F#4:.5 D4 A4 | G4 B4 E5 G5 | F#5:3 A#4";
        const string Falls = "Bm F#m G D | Em Bm F# F#";
        const string Settles = "Bm F#m G D | Em F# Bm Bm";
        // Settles moved up 3 is Dm Am Bb F Gm A Dm Dm, in bars 28 to 35. The flute takes 3 there
        // and the fiddle -9, the same less an octave. The bells' seven dots follow no note and so
        // are silence; their 2 sounds on the last half beat of the bar, at 0.0375, three quarters
        // of the gain given.
        return new Score(88, 4, $"Bm Bm G F# | {Falls} | {Settles} | G D A F#m G D Em F# | {Notes.Transposed(Settles, 3)}")
            .Figure(Harp, 0.36f, "B2", "0.1.2.3.")
            .Figure(Bass, 0.38f, "B1", "0.......")
            .Harmony(Pad, 0.06f, "D3")
            .Figure(Bells, 0.05f, "B4", ".......2", ..20)
            .Melody(Flute, 0.32f, 4, $"{Air} | {Falling}")
            .Melody(Fiddle, 0.2f, 12, $"{Air} | {Settling}", semitones: -12)
            .Melody(Flute, 0.3f, 20, Light)
            .Melody(Bells, 0.06f, 20, Light, semitones: 12)
            .Melody(Fiddle, 0.2f, 28, $"{Air} | {Settling}", semitones: -9)
            .Melody(Flute, 0.22f, 28, $"{Air} | {Settling}", semitones: 3)
            .Rhythm(Drum, 0.25f, "D2", "9.......", 20..);
    }

    /// <summary>A quick waltz in E minor, the snow in the bells, that turns to G minor.</summary>
    public static Score Snowfall()
    {
        const string Drift = "B4:2 E5 | E5:1.5 D5:.5 C5 | A4:2 F#4 | G4:3";
        const string Whirl = "E4 G4 C5 | E5:1.5 D5:.5 C5 | B4:2 D#5 | F#5:3";
        const string Lie = "E5 C5 G4 | F#4:1.5 A4:.5 D#5 | E5:3 | -:3";
        const string Glint = "G5:2 E5 | D5:2 B4 | A4 D5 F#5 | G5:3";
        const string Gleam = "A5:1.5 G5:.5 E5 | G5:1.5 F#5:.5 E5 | F#5:2 C#5 | D#5:3";
        const string Gone = "A5:1.5 G5:.5 E5 | F#5:1.5 D#5:.5 B4 | E5:3 | -:3";
        const string Whirls = "Em Am D G | C Am B B";
        const string Lies = "Em Am D G | C B Em Em";
        // Whirls and Lies are moved up together, so bars 36 to 51 repeat the chords of bars 4 to
        // 19 in G minor. The last four chords are already in that key and stay outside the call.
        var chords = $"Em Em C B | {Whirls} | {Lies} | C G D G Am Em F# B | C G D G Am B Em Em | {Notes.Transposed($"{Whirls} | {Lies}", 3)}"
            + " | Eb D Gm Gm";
        // The harp's marks are half beats: up to bar 36 it sounds on beats 1 and 2, counted from
        // 0, and leaves beat 0 to the bass; from there it plays on all three.
        return new Score(120, 3, chords)
            .Figure(Bass, 0.4f, "E1", "0..")
            .Figure(Harp, 0.32f, "E3", "..1.2.", ..36)
            .Figure(Harp, 0.32f, "E3", "0.3.4.", 36..)
            .Harmony(Pad, 0.05f, "E3")
            .Figure(Bells, 0.06f, "E5", "....2.", 20..36)
            .Melody(Flute, 0.32f, 4, $"{Drift} | {Whirl}")
            .Melody(Fiddle, 0.2f, 12, $"{Drift} | {Lie}")
            .Melody(Flute, 0.3f, 20, $"{Glint} | {Gleam}")
            .Melody(Flute, 0.3f, 28, $"{Glint} | {Gone}")
            .Melody(Bells, 0.06f, 28, $"{Glint} | {Gone}", semitones: 12)
            .Melody(Fiddle, 0.2f, 36, $"{Drift} | {Whirl}", semitones: 3)
            .Melody(Flute, 0.3f, 44, $"{Drift} | {Lie}", semitones: 3)
            .Melody(Bells, 0.07f, 52, "G5:3 | F#5:3 | D5:3 | -:3")
            .Rhythm(Drum, 0.22f, "D2", "9.....", 20..);
    }

    /// <summary>A march in C minor round the fire: the horn leads, the fiddle and the flute take over, and it ends in D minor.</summary>
    public static Score WatchFire()
    {
        const string Watch = "C4:1.5 G3:.5 C4 Eb4 | D4:1.5 F4:.5 Bb4:2 | C5:1.5 Bb4:.5 Ab4 Eb4 | D4:3 G3";
        const string Wakes = "Eb4 G4 C5 Eb5 | F5:1.5 Eb5:.5 C5 Ab4 | B4 D5 G5 F5 | D5:4";
        const string Sleeps = "Ab4:1.5 G4:.5 F4 C5 | B4:1.5 C5:.5 D5 B4 | C5:4 | -:4";
        const string Embers = "G4:1.5 Bb4:.5 Eb5 G5 | F5:1.5 D5:.5 Bb4:2 | Eb5:1.5 D5:.5 C5 G4 | Bb4:3 D5 | Ab4 C5 Eb5 C5 | D5:1.5 C5:.5 Bb4 F4 | G4:2 Bb4:2 | Eb5:4";
        // Already written in D minor, so the horn plays it unshifted over Gm A Dm Dm, although the
        // verse before it needs 2 semitones.
        const string Ending = "D4:1.5 Bb3:.5 G3 D4 | C#4 E4 A4 G4 | F4:4 | D4:4";
        const string Wakening = "Cm Bb Ab G | Cm Fm G G";
        const string Sleeping = "Cm Bb Ab G | Fm G Cm Cm";
        // The flute's 14 is the horn's 2 and an octave. The first drum's strokes fall on beats 0,
        // 2 and 3 at gains of 0.4, about 0.27 and about 0.18, and from bar 20 the second drum adds
        // weight to beat 2.
        return new Score(100, 4, $"Cm Cm Ab G | {Wakening} | {Sleeping} | Eb Bb Cm Gm Ab Bb Eb Eb | {Notes.Transposed(Sleeping, 2)} | Gm A Dm Dm")
            .Figure(Bass, 0.42f, "C2", "0...0.2.")
            .Figure(Lute, 0.3f, "G2", "0.2.1.2.", 12..)
            .Harmony(Pad, 0.05f, "Eb3")
            .Melody(Horn, 0.36f, 4, $"{Watch} | {Wakes}")
            .Melody(Flute, 0.3f, 12, $"{Watch} | {Sleeps}", semitones: 12)
            .Melody(Fiddle, 0.22f, 20, Embers)
            .Melody(Horn, 0.34f, 28, $"{Watch} | {Sleeps}", semitones: 2)
            .Melody(Flute, 0.2f, 28, $"{Watch} | {Sleeps}", semitones: 14)
            .Melody(Horn, 0.34f, 36, Ending)
            .Rhythm(Drum, 0.4f, "C2", "9...6.4.")
            .Rhythm(Drum, 0.2f, "G2", "....7...", 20..);
    }

    /// <summary>The summer march heard again by night: slower, in G minor, on fiddle and bells over the harp.</summary>
    public static Score LongNight()
    {
        // The four melody lines here hold the same words as those of SummerMusic.March but are
        // separate constants, so a change to the tune must be made in both.
        const string Call = "D4:1.5 A3:.5 D4 E4 | F4:1.5 E4:.5 D4:2 | F4:1.5 G4:.5 F4 D4 | E4:3 C4";
        const string Rise = "D4:1.5 E4:.5 F4 A4 | C5:2 A4:2 | Bb4:1.5 A4:.5 G4 D4 | E4:3";
        const string Home = "G4 Bb4 A4 G4 | A4:1.5 G4:.5 E4 C#4 | D4:6";
        const string Hope = """
            A5:1.5 G5:.5 F5 C5 | E5:1.5 F5:.5 G5:2 | F5 E5:.5 F5:.5 A5 F5 | D5:3 -
            C5 F5 A5 C6 | G5:1.5 A5:.5 G5 E5 | D5 G5 Bb5 G5 | A5:3 -
            Bb5:1.5 A5:.5 F5 D5 | C5 F5 A5:2 | G5:1.5 F5:.5 D5 Bb4 | A4 D5 F5:2
            F5:1.5 G5:.5 F5 D5 | E5:1.5 F5:.5 G5 E5 | E5:2 C#5:2 | A4:3
            """;
        // Written in D minor like the melodies, then moved as a whole: Dm becomes (2 + 5 + 24) %
        // 12 = 7, which is G in Roots, and keeps its m.
        const string Chords = "Dm Dm Bb C | Dm Dm Bb C Dm F Gm A | Dm Dm Bb C Gm A Dm Dm | F C Dm Bb F C Gm A | Bb F Gm Dm Bb C A A";
        // Each melody's shift is the chords' 5 give or take octaves: 17 is one above, -7 one below
        // and -19 two below, so the first A5 of Hope sounds as D5 on the flute and D4 on the
        // fiddle. Figures and harmony follow the moved chords by themselves, while the drum's G1
        // is played as written.
        return new Score(96, 4, Notes.Transposed(Chords, 5))
            .Figure(Harp, 0.36f, "D3", "0.2.1.2.")
            .Figure(Bass, 0.4f, "D2", "0.......")
            .Harmony(Pad, 0.06f, "Bb2")
            .Melody(Fiddle, 0.24f, 4, $"{Call} | {Rise}", semitones: 5)
            .Melody(Flute, 0.3f, 12, $"{Call} | {Home}", semitones: 17)
            .Melody(Bells, 0.06f, 12, $"{Call} | {Home}", semitones: 17)
            .Melody(Flute, 0.24f, 20, Hope, semitones: -7)
            .Melody(Fiddle, 0.16f, 20, Hope, semitones: -19)
            .Figure(Bells, 0.06f, "D5", "2...1...", 28..36)
            .Rhythm(Drum, 0.3f, "G1", "9.......", 4..);
    }
}
