namespace Wardkeep.Game.Foundation;

/// <summary>The player's profile. It lives for the whole run and writes every change to the preferences at once.</summary>
public sealed partial class DataHolder : Component
{
    /// <summary>The profile of the running game; null only in a world that was started without one.</summary>
    public static DataHolder Link { get; private set; } = null!;

    /// <summary>The growth of the monsters' hit points with each wave of a campaign battle, and of a random level's at most difficulties.</summary>
    public const float CampaignWaveGrowth = 0.0125f;

    /// <summary>The growth of the monsters' hit points with each wave of the coming battle.</summary>
    public static float WaveDiffIncrease { get; set; }

    public bool LoadFromPref { get; set; } = true;

    /// <summary>The mission being played or about to start.</summary>
    public Mission? Mission { get; set; }
    public MapData? RandomLevelData { get; set; }
    public LevelSpawnData? RandomLevelSpawnData { get; set; }

    protected override void OnCreate()
    {
        Screen.Current.KeepAwake = true;
        if (Link is not null)
        {
            Owner.Destroy();
            return;
        }

        Link = this;
        Messenger.AddListener(GameEvents.SearchComplete, SearchComplete);
        RecordSystemLanguage();
        LoadingPlayerData();
    }

    protected override void OnFirstFrame() => UpdateConfig();

    protected override void OnTearDown()
    {
        if (Link != this)
            return;

        Messenger.RemoveListener(GameEvents.SearchComplete, SearchComplete);
        Link = null!;
    }

    private static void Announce(string eventType) => Messenger.Broadcast(eventType, MessengerMode.DONT_REQUIRE_LISTENER);

    private static void Announce(string eventType, int total) =>
        Messenger<int>.Broadcast(eventType, total, MessengerMode.DONT_REQUIRE_LISTENER);
}
