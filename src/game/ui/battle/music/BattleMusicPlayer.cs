namespace Wardkeep.Game.UI;

/// <summary>
/// Plays the battle's music piece after piece, as the season and the waves call for. Each piece is made a little before it is
/// wanted, because memory could not hold a season's music at once, and let go of once the next has replaced it.
/// </summary>
public sealed class BattleMusicPlayer : Component
{
    // Time enough to make a piece in the background on a slow machine.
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
        Sound.Play(piece.Sound);
        (playing, coming, playingEnds) = (piece, null, Calendar.UtcNow + TimeSpan.FromSeconds(piece.Seconds));
    }
}
