namespace Wardkeep.Game.UI;

/// <summary>
/// Plays the battle's music piece after piece, as the season and the waves call for. Each piece is made a little before it is
/// wanted and let go of after it, because memory could not hold a season's music at once.
/// </summary>
public sealed class BattleMusicPlayer : Component
{
    // Time enough to make a piece in the background on a slow machine.
    private const float PrepareSeconds = 15;

    // From this share of the waves on, the battle is in its hardest stretch.
    private const float LateShare = 2f / 3;

    private MusicOrder? order;
    private MusicPiece? playing;
    private MusicPiece? coming;
    private double playingEnds;
    private bool isOn;

    public IReadOnlyList<MusicPiece> Summer { get; init; } = [];
    public IReadOnlyList<MusicPiece> Winter { get; init; } = [];

    /// <summary>What plays now; null before the first piece has started.</summary>
    public MusicPiece? Playing => playing;

    private static bool IsLate => GameSceneUIController.ShareOfWavesReached >= LateShare;

    /// <summary>Starts a piece as soon as it is made: at the battle's start, and when the battle goes on after a defeat.</summary>
    public void Play()
    {
        order ??= new MusicOrder(World.Current.Find<MapLoader>()?.IsWinter == true ? Winter : Summer);
        (isOn, playingEnds) = (true, Clock.RealNow);
    }

    /// <summary>Leaves the music to the victory or the defeat.</summary>
    public void Stop() => isOn = false;

    protected override void OnFrame()
    {
        if (!isOn || order == null)
            return;

        if (coming == null && Clock.RealNow >= playingEnds - PrepareSeconds)
            coming = order.Next(IsLate);

        if (coming != null && Sound.Prepare(coming.Sound) && Clock.RealNow >= playingEnds)
            Start(coming);
    }

    protected override void OnTearDown()
    {
        foreach (var piece in new[] { playing, coming }.OfType<MusicPiece>())
            Sound.Forget(piece.Sound);
    }

    private void Start(MusicPiece piece)
    {
        if (playing != null && playing != piece)
            Sound.Forget(playing.Sound);

        Sound.Play(piece.Sound);
        (playing, coming, playingEnds) = (piece, null, Clock.RealNow + piece.Seconds);
    }
}
