using System.Runtime.CompilerServices;
using Wardkeep.Content;

namespace Wardkeep.DevTools.Hosting;

/// <summary>The real game without a window: time passes only when told to, and saves go to a temporary folder.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly int seed;

    /// <summary>A world that is ready to <see cref="Launch"/>: set its preferences, settings, date and services first.</summary>
    public TestGame(int seed = 0)
    {
        this.seed = seed;
        Log.Written += Record;
        PrepareWorld();
    }

    public World World { get; private set; } = null!;
    public string Folder { get; } = Directory.CreateTempSubdirectory("wardkeep-").FullName;
    public HandSetCalendar Calendar { get; } = new();
    public HeadlessScreen Screen { get; } = new();
    public HeadlessApplication Application { get; } = new();

    /// <summary>The lines logged so far, across restarts.</summary>
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The settings, whose changes last across restarts.</summary>
    public GameSettings Settings { get; private set; } = null!;
    public DataHolder Profile => DataHolder.Link;
    public ScriptableObjectDatabase Catalogue => ScriptableObjectDatabase.Link;

    /// <summary>A first start, waiting at the consent window.</summary>
    public static TestGame AtFirstStart(int seed = 0) => new TestGame(seed).Launch();

    /// <summary>The menu of a player past the tutorial and the story so far. <paramref name="arrange"/> runs before it loads.</summary>
    public static TestGame InMenu(int missionsWon = 5, int seed = 0, Action<TestGame>? arrange = null) =>
        new TestGame(seed).LaunchAsVeteran(missionsWon, arrange).EnterMenu();

    /// <summary>A mission before its first wave, for a player past the tutorial who has won the missions before it.</summary>
    public static TestGame InBattle(int mission = 1, int seed = 0, Action<TestGame>? arrange = null) =>
        new TestGame(seed).LaunchAsVeteran(mission - 1, arrange).EnterBattle(mission);

    /// <summary>Starts the game and runs it until it shows the consent window or its first scene.</summary>
    public TestGame Launch()
    {
        World.Scenes.Load(LoadingScript.LoadSceneName);
        return AwaitScene();
    }

    /// <summary>Creates the profile with consent given and so many missions won; no frame has run yet.</summary>
    public TestGame LaunchAsVeteran(int missionsWon, Action<TestGame>? arrange = null)
    {
        using var oneFlush = Prefs.Batch();
        LoadingScript.PolicyChecker.Approve();
        World.Scenes.Load(LoadingScript.LoadSceneName);
        Profile.SetCompliteMission(missionsWon);
        Profile.SetEncyclopediaProgress(Enum.GetValues<UnitTypes>().Length);
        Prefs.Write("last_plot_shown", missionsWon);
        Prefs.Write("tutorial_about_gold_unit", 1);
        arrange?.Invoke(this);
        return this;
    }

    public TestGame EnterMenu()
    {
        LoadingScript.Link.LoadMainMenuScene();
        return AwaitScene().Run(seconds: 1);
    }

    public TestGame EnterBattle(int mission)
    {
        Profile.Mission = Catalogue.GetMission(mission) ?? throw new ArgumentException($"There is no mission {mission}.");
        DataHolder.WaveDiffIncrease = DataHolder.CampaignWaveGrowth;
        LoadingScript.Link.LoadBattleScene();
        return AwaitScene();
    }

    /// <summary>Starts again from the files, as after a kill: what was never flushed is lost.</summary>
    /// <param name="beforeLaunch">May edit the preferences.</param>
    public TestGame Restart(Action? beforeLaunch = null)
    {
        EndWorld();
        PrepareWorld();
        beforeLaunch?.Invoke();
        return Launch();
    }

    /// <summary>Runs until the scene change under way has ended and the new scene has taken its first few frames.</summary>
    public TestGame AwaitScene()
    {
        const int SettlingFrames = 5;
        return Step().RunUntil(() => !LoadingScript.Link.IsLoading).Step(SettlingFrames);
    }

    public TestGame Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Calendar.Now = Calendar.Now.AddSeconds(seconds);
            World.Step(seconds);
        }

        return this;
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public TestGame Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition still fails after so many seconds of the game's real time.</exception>
    public TestGame RunUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealNow + seconds; !condition(); Step())
        {
            if (Clock.RealNow > end)
                throw new TimeoutException($"Still waiting after {seconds} s for {what}");
        }

        return this;
    }

    /// <summary>The first component of that type, in play or not.</summary>
    public T Find<T>() where T : class =>
        World.Root.GetInChildren<T>(evenInactive: true) ?? throw new InvalidOperationException($"The world holds no {typeof(T).Name}.");

    public void Dispose()
    {
        EndWorld();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
    }

    private void PrepareWorld()
    {
        World = new World(seed) { FailsOnFaults = true };
        World.Services.Add<IScreen>(Screen).Add<IApplication>(Application).Add<TimeProvider>(Calendar).Add<IWebTime>(new DeviceTime());
        GameBoot.Prepare(World, Folder);
        World.Services.Add(Settings ??= GameSettings.Current);
    }

    private void EndWorld()
    {
        World.Preferences.Store = new MemoryPreferenceStore();
        World.Dispose();
    }

    private void Record(LogLevel level, string message) => Logged.Add((level, message));
}
