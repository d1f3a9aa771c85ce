namespace Wardkeep.Game.UI;

/// <summary>
/// Plays the battle's music piece after piece, as the season and the waves call for. Each piece begins to be made a little
/// before it is wanted, and is made as it plays, because memory could not hold a season's music, nor even one piece, at ease.
/// </summary>
public sealed class BattleMusicPlayer : Component
{
    // Time enough, on a slow machine, to find a new piece's level and make its first stretch in the background.
    private static readonly TimeSpan PrepareTime = TimeSpan.FromSeconds(15);

    // From this share of the waves on, the battle is in its hardest stretch.
    private const float LateShare = 2f / 3;

    private MusicOrder? order;
    private MusicPiece? playing;
    private MusicPiece? coming;
    private DateTime playingEnds;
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
        (isOn, playingEnds) = (true, Calendar.UtcNow);
    }

    /// <summary>Leaves the music to the victory or the defeat.</summary>
    public void Stop() => isOn = false;

    // The pieces are timed by the calendar, which keeps pace with the sound device, while the frames drop time after a stall.
    protected override void OnFrame()
    {
        if (!isOn || order == null)
            return;

        if (coming == null && Calendar.UtcNow >= playingEnds - PrepareTime)
            coming = order.Next(IsLate);

        if (coming != null && Sound.Prepare(coming.Sound) && Calendar.UtcNow >= playingEnds)
            Start(coming);
    }

    // The piece that plays on is let go of when the next scene's music replaces it.
    protected override void OnTearDown()
    {
        if (coming != null)
            Sound.Forget(coming.Sound);
    }

    private void Start(MusicPiece piece)
    {
        Log.Info($"Music: {piece.Sound}");
        Sound.Play(piece.Sound);
        (playing, coming, playingEnds) = (piece, null, Calendar.UtcNow + TimeSpan.FromSeconds(piece.Seconds));
    }
}
