using static Wardkeep.Content.Sounds.Instrument;

namespace Wardkeep.Content.Sounds;

/// <summary>The game's four pieces.</summary>
internal static class Music
{
    public static IEnumerable<SoundDefinition> All() =>
    [
        new("MainMenuMusic", () => MenuTheme().RenderLoop()) { Bus = Sound.MusicBus, Volume = 0.45f, Loops = true },
        new("BattleMusic", () => BattleTheme().RenderLoop()) { Bus = Sound.MusicBus, Volume = 0.4f, Loops = true },
        new("WinMusic", () => Victory().Render()) { Bus = Sound.MusicBus, Volume = 0.6f },
        new("LoseMusic", () => Defeat().Render()) { Bus = Sound.MusicBus, Volume = 0.5f },
    ];

    /// <summary>A slow waltz in G for flute and harp.</summary>
    private static Score MenuTheme()
    {
        const string Opening = "B4:2 D5 | A4:2 F#4 | G4 B4 E5 | E5:2 D5:.5 C5:.5 | D5:1.5 B4:.5 G4 | E5:1.5 D5:.5 C5 | C5 B4 A4 | A4:2.5";
        const string Answer = "B4:2 D5 | F#5:1.5 E5:.5 D5 | G5:1.5 F#5:.5 E5 | E5:2 G5 | E5 C5 A4 | D5:1.5 C5:.5 A4 | G4:4";
        const string Middle = "E4 G4 B4 | B4:1.5 A4:.5 F#4 | G4:1.5 F#4:.5 E4 | D4:3 | C4 E4 A4 | G4:1.5 F#4:.5 E4 | E4 F#4 G4 | A4:2.5";
        return new Score(84, 3, "G D Em C G C Am D | G D Em C Am D G G | Em Bm C G Am Em C D | G D Em C Am D G G")
            .Figure(Harp, 0.5f, "C3", "023432")
            .Figure(Bass, 0.4f, "C2", "0")
            .Harmony(Pad, 0.05f, "E3")
            .Melody(Flute, 0.34f, 0, Opening)
            .Melody(Flute, 0.34f, 8, Answer)
            .Melody(Horn, 0.3f, 16, Middle)
            .Figure(Bells, 0.1f, "E5", ".21", 16..24)
            .Melody(Flute, 0.34f, 24, Answer)
            .Melody(Bells, 0.08f, 24, Answer, octaves: 1)
            .Rhythm(Drum, 0.25f, "D2", "9....4", 16..31);
    }

    /// <summary>A march in D minor: the horn calls, the flute answers, and the lute never rests.</summary>
    private static Score BattleTheme()
    {
        const string Call = "D4:1.5 A3:.5 D4 E4 | F4:1.5 E4:.5 D4:2 | F4:1.5 G4:.5 F4 D4 | E4:3 C4";
        const string Rise = "D4:1.5 E4:.5 F4 A4 | C5:2 A4:2 | Bb4:1.5 A4:.5 G4 D4 | E4:3";
        const string Home = "G4 Bb4 A4 G4 | A4:1.5 G4:.5 E4 C#4 | D4:6";
        const string Hope = """
            A5:1.5 G5:.5 F5 C5 | E5:1.5 F5:.5 G5:2 | F5 E5:.5 F5:.5 A5 F5 | D5:3 -
            C5 F5 A5 C6 | G5:1.5 A5:.5 G5 E5 | D5 G5 Bb5 G5 | A5:3 -
            Bb5:1.5 A5:.5 F5 D5 | C5 F5 A5:2 | G5:1.5 F5:.5 D5 Bb4 | A4 D5 F5:2
            F5:1.5 G5:.5 F5 D5 | E5:1.5 F5:.5 G5 E5 | E5:2 C#5:2 | A4:3
            """;
        return new Score(116, 4, "Dm Dm Bb C | Dm Dm Bb C Dm F Gm A | Dm Dm Bb C Gm A Dm Dm | F C Dm Bb F C Gm A | Bb F Gm Dm Bb C A A")
            .Figure(Lute, 0.42f, "A2", "02324232")
            .Figure(Bass, 0.45f, "A1", "0..0..2.")
            .Harmony(Pad, 0.045f, "F3")
            .Melody(Horn, 0.36f, 4, $"{Call} | {Rise}")
            .Melody(Horn, 0.36f, 12, $"{Call} | {Home}")
            .Melody(Flute, 0.16f, 12, $"{Call} | {Home}", octaves: 1)
            .Melody(Flute, 0.3f, 20, Hope)
            .Figure(Horn, 0.2f, "F3", "2.1.", 28..36)
            .Rhythm(Drum, 0.6f, "D2", "9..5..7.")
            .Rhythm(Drum, 0.3f, "A2", "....9.......9.46", 4..)
            .Rhythm(Shaker, 0.1f, "C4", "5.945.945.945494", 12..);
    }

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
