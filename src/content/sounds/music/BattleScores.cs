namespace Wardkeep.Content.Sounds;

/// <summary>The battle's music: calm pieces for each season, and driving pieces for the late waves of either.</summary>
public static class BattleScores
{
    // Each volume brings its piece to one loudness, so that the mix with the battle's sounds stays the same whatever plays; it
    // lies low enough under the battle that the quietest effect, heard from the edge of the opening view, still carries.
    private static readonly (string Name, Score Score, float Volume, bool IsDriving, bool IsWinter)[] Pieces =
    [
        ("MarchMusic", SummerMusic.March(), 0.35f, false, false),
        ("MeadowMusic", SummerMusic.Meadow(), 0.33f, false, false),
        ("HarvestMusic", SummerMusic.Harvest(), 0.31f, false, false),
        ("RiversideMusic", SummerMusic.Riverside(), 0.27f, false, false),
        ("FrostMusic", WinterMusic.Frost(), 0.28f, false, true),
        ("SnowfallMusic", WinterMusic.Snowfall(), 0.29f, false, true),
        ("WatchFireMusic", WinterMusic.WatchFire(), 0.3f, false, true),
        ("LongNightMusic", WinterMusic.LongNight(), 0.33f, false, true),
        ("ChargeMusic", LateMusic.Charge(), 0.28f, true, false),
        ("SiegeMusic", LateMusic.Siege(), 0.3f, true, false),
        ("LastStandMusic", LateMusic.LastStand(), 0.3f, true, false),
    ];

    public static IReadOnlyList<MusicPiece> Summer { get; } = PiecesOf(isWinter: false);

    public static IReadOnlyList<MusicPiece> Winter { get; } = PiecesOf(isWinter: true);

    public static IEnumerable<MusicNote> NotesOf(MusicPiece piece) => Pieces.Single(entry => entry.Name == piece.Sound).Score.Written;

    internal static IEnumerable<SoundDefinition> Sounds() => Pieces.Select(piece =>
        new SoundDefinition(piece.Name, piece.Score.Perform) { Bus = Sound.MusicBus, Volume = piece.Volume });

    private static MusicPiece[] PiecesOf(bool isWinter) =>
    [
        .. Pieces.Where(piece => piece.IsDriving || piece.IsWinter == isWinter)
            .Select(piece => new MusicPiece(piece.Name, piece.Score.Seconds, piece.IsDriving)),
    ];
}
