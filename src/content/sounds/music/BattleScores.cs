namespace Wardkeep.Content.Sounds;

/// <summary>The battle's music: calm pieces for each season, and driving pieces for the late waves of either.</summary>
public static class BattleScores
{
    // Each volume brings its piece to the loudness of the march, so that the mix with the battle's sounds stays the same.
    private static readonly (string Name, Score Score, float Volume, bool IsDriving, bool IsWinter)[] Pieces =
    [
        ("MarchMusic", SummerMusic.March(), 0.4f, false, false),
        ("MeadowMusic", SummerMusic.Meadow(), 0.38f, false, false),
        ("HarvestMusic", SummerMusic.Harvest(), 0.36f, false, false),
        ("RiversideMusic", SummerMusic.Riverside(), 0.31f, false, false),
        ("FrostMusic", WinterMusic.Frost(), 0.33f, false, true),
        ("SnowfallMusic", WinterMusic.Snowfall(), 0.33f, false, true),
        ("WatchFireMusic", WinterMusic.WatchFire(), 0.36f, false, true),
        ("LongNightMusic", WinterMusic.LongNight(), 0.38f, false, true),
        ("ChargeMusic", LateMusic.Charge(), 0.34f, true, false),
        ("SiegeMusic", LateMusic.Siege(), 0.36f, true, false),
        ("LastStandMusic", LateMusic.LastStand(), 0.36f, true, false),
    ];

    public static IReadOnlyList<MusicPiece> Summer { get; } = PiecesOf(isWinter: false);

    public static IReadOnlyList<MusicPiece> Winter { get; } = PiecesOf(isWinter: true);

    public static IEnumerable<MusicNote> NotesOf(MusicPiece piece) => Pieces.Single(entry => entry.Name == piece.Sound).Score.Written;

    internal static IEnumerable<SoundDefinition> Sounds() => Pieces.Select(piece =>
        new SoundDefinition(piece.Name, piece.Score.Render) { Bus = Sound.MusicBus, Volume = piece.Volume, IsMadeWhenWanted = true });

    private static MusicPiece[] PiecesOf(bool isWinter) =>
    [
        .. Pieces.Where(piece => piece.IsDriving || piece.IsWinter == isWinter)
            .Select(piece => new MusicPiece(piece.Name, piece.Score.Seconds, piece.IsDriving)),
    ];
}
