/*
 * Builds the menu, victory and defeat scores, pairs each with the kind of playing its sound needs,
 * and adds the battle's sounds from BattleScores. The menu's delegate is PerformLoop, which
 * carries the ringing of the last bar into the first, while the two end pieces play once through
 * Perform. A score is built when the list is made and stays behind its delegate, so later playings
 * reuse the loudness that the first one found.
 */
using static Wardkeep.Content.Sounds.Instrument;

namespace Wardkeep.Content.Sounds;

/// <summary>The game's pieces: the menu's, the battle's, and those of its end.</summary>
internal static class Music
{
    public static IEnumerable<SoundDefinition> All() =>
    [
        new("MainMenuMusic", MenuTheme().PerformLoop) { Bus = Sound.MusicBus, Volume = 0.45f, Loops = true },
        new("WinMusic", Victory().Perform) { Bus = Sound.MusicBus, Volume = 0.6f },
        new("LoseMusic", Defeat().Perform) { Bus = Sound.MusicBus, Volume = 0.5f },
        .. BattleScores.Sounds(),
    ];

    /// <summary>A slow waltz in G for flute and harp, whose last lines take leave rather than answer again.</summary>
    private static Score MenuTheme()
    {
        // Fills 23.5 of its eight bars' 24 beats, so the flute is silent for half a beat before
        // Answer enters at bar 8.
        const string Opening = "B4:2 D5 | A4:2 F#4 | G4 B4 E5 | E5:2 D5:.5 C5:.5 | D5:1.5 B4:.5 G4 | E5:1.5 D5:.5 C5 | C5 B4 A4 | A4:2.5";
        const string Answer = "B4:2 D5 | F#5:1.5 E5:.5 D5 | G5:1.5 F#5:.5 E5 | E5:2 G5 | E5 C5 A4 | D5:1.5 C5:.5 A4 | G4:4";
        const string Middle = "E4 G4 B4 | B4:1.5 A4:.5 F#4 | G4:1.5 F#4:.5 E4 | D4:3 | C4 E4 A4 | G4:1.5 F#4:.5 E4 | E4 F#4 G4 | A4:2.5";
        const string Farewell = "E5:2 G5 | F#5:1.5 E5:.5 D5 | D5:2 B4 | E5:1.5 F#5:.5 G5 | A5:2 G5:.5 E5:.5 | F#5:1.5 E5:.5 C5 | B4:1.5 A4:.5 G4:4";
        const string Beneath = "G4:3 | F#4:3 | F#4:3 | G4:3 | E4:3 | F#4:3 | D4:3 | B3:3";
        // Bars count from 0 and a range leaves out its end: the drum's 16..31 gives the last of
        // the 32 bars no stroke. At 84 beats a minute the 96 beats last about 68.6 seconds.
        return new Score(84, 3, "G D Em C G C Am D | G D Em C Am D G G | Em Bm C G Am Em C D | C D Bm Em Am D G G")
            .Figure(Harp, 0.5f, "C3", "023432", ..24)
            .Figure(Harp, 0.5f, "C3", "0.3.4.", 24..)
            .Figure(Bass, 0.4f, "C2", "0")
            .Harmony(Pad, 0.05f, "E3")
            .Melody(Flute, 0.34f, 0, Opening)
            .Melody(Flute, 0.34f, 8, Answer)
            .Melody(Horn, 0.3f, 16, Middle)
            .Figure(Bells, 0.1f, "E5", ".21", 16..24)
            .Melody(Flute, 0.34f, 24, Farewell)
            .Melody(Horn, 0.16f, 24, Beneath)
            .Melody(Bells, 0.08f, 28, "A5:3 | F#5:3 | D5:3 | G5:3")
            .Rhythm(Drum, 0.25f, "D2", "9....4", 16..31);
    }

    /// <summary>
    /// The drum's last stroke and the bells' run both start in bar 3, under the horn's held D5.
    /// </summary>
    private static Score Victory() => new Score(132, 4, "D G A D")
        .Melody(Horn, 0.4f, 0, "A3:.5 D4:.5 F#4:.5 A4:1.5 F#4:.5 A4:.5 | B4:1.5 G4:.5 B4 D5 | C#5:1.5 B4:.5 C#5 E5 | D5:4")
        .Melody(Bells, 0.2f, 3, "D5:.25 F#5:.25 A5:.25 D6:.25 F#6:.25 A6")
        .Figure(Harp, 0.4f, "A2", "01234543")
        .Figure(Bass, 0.4f, "A1", "0")
        .Harmony(Pad, 0.07f, "F3")
        .Rhythm(Drum, 0.6f, "D2", "9...7.55", ..3)
        .Rhythm(Drum, 0.7f, "D2", "9", 3..);

    private static Score Defeat() => new Score(80, 3, "Dm Gm A Dm")
        .Melody(Horn, 0.34f, 0, "A4:2 F4 | G4:1.5 F4:.5 D4 | E4:2 C#4 | D4:3")
        .Figure(Harp, 0.4f, "A2", "320", ..3)
        .Figure(Bass, 0.45f, "A1", "0")
        .Harmony(Pad, 0.07f, "D3")
        .Rhythm(Drum, 0.5f, "A1", "9");
}
