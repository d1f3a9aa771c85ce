using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.DevTools.Soak;

/// <summary>One installation of the game under watch. The seed decides its device, its date, its player's past and every input.</summary>
public sealed class Session : IDisposable
{
    /// <summary>The longest frame that the window's host ever runs, and so the quickest way through the game's time.</summary>
    private const float FrameSeconds = FramePacing.LongestFrame;
    private const int DaysInYear = 365;

    private readonly List<string> trail = [];
    private readonly Ledger ledger;
    private double seconds;
    private IAdService? watchedAds;
    private Progress? progress;
    private GameSceneUIController? battleScreen;
    private GameSceneUIController? paidVictory;
    private EnergyGenerator? purse;
    private List<DropArea>? places;

    public Session(int seed, Tally tally)
    {
        Game = new TestGame(seed);
        Dice = new Dice(seed);
        Tally = tally;
        ledger = new Ledger(tally);
        Game.Calendar.Now = Game.Calendar.Now.AddDays(Dice.Range(0, DaysInYear));
        if (OneIn(2))
            BecomePhone();
        WatchScenes();
        WatchReceipts();
    }

    public TestGame Game { get; }
    public Dice Dice { get; }
    public Tally Tally { get; }

    /// <summary>Everything done, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>The scene loaded last. Each load, a restarted battle too, makes a new one.</summary>
    public SceneObject Scene => Game.World.Scenes.Newest;

    /// <summary>The screen of the battle, once one has been loaded and prepared.</summary>
    public GameSceneUIController? Battle => battleScreen.OrNull() is { IsReady: true } ready ? ready : null;

    /// <summary>The build places of that battle.</summary>
    public List<DropArea> Places => places ??= Game.BuildPlaces;

    public bool OneIn(int odds) => Dice.Range(0, odds) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Dice.Range(0, choices.Count)];

    public void Note(string deed) => trail.Add($"frame {Clock.Frame}: {deed}");

    /// <summary>Starts the game for the first time, or as a player who has won so many missions.</summary>
    public void Launch(int missionsWon)
    {
        Note($"launch on {Game.Settings.Platform} with {missionsWon} missions won");
        if (missionsWon == 0)
            Game.Launch();
        else
            Game.LaunchAsVeteran(missionsWon, game => Advance(game.Profile)).EnterMenu();

        progress = new Progress(Game.Profile);
    }

    /// <summary>Kills the game and starts it again, to find the progress that it last held, unless another is expected.</summary>
    public void Restart(Action? beforeLaunch = null, Progress? expected = null, string? damagedKey = null)
    {
        Note("restart");
        Tally.Restarts++;
        expected ??= new Progress(Game.Profile);
        Game.Restart(() =>
        {
            WatchScenes();
            WatchReceipts();
            beforeLaunch?.Invoke();
        });
        progress = new Progress(Game.Profile);
        progress.MustEqual(expected, damagedKey);
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs some frames, and then checks what must hold at every moment.</summary>
    public void Step(int frames = 1)
    {
        // A receipt lasts only a moment, so each frame's gains are matched with the receipts of that frame's time, and not of
        // the end of a long wait.
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step(1, FrameSeconds);
            seconds += FrameSeconds;
            NoteVictory();
            var now = new Progress(Game.Profile);
            now.MustFollowFrom(progress ?? now);
            ledger.Check(now, progress ?? now, seconds);
            progress = now;
        }

        if (purse.OrNull() is { } battle && !(battle.Energy >= 0 && battle.Souls >= 0))
            throw new SoakFault($"The battle holds {battle.Energy} energy and {battle.Souls} souls.");
        if (Battle is { castleTarget.MaxHP: not > 0 })
            throw new SoakFault($"The castle was built with {Battle.castleTarget.MaxHP} hit points.");
        if (Camera.Main is { } camera && !float.IsFinite(camera.Transform.Position.Length()))
            throw new SoakFault($"The camera is at {camera.Transform.Position}.");
        if (Game.World.Scenes.Loaded.Count > 2)
            throw new SoakFault($"{Game.World.Scenes.Loaded.Count} scenes are loaded at once.");
    }

    public void Dispose() => Game.Dispose();

    private void BecomePhone()
    {
        Game.Settings.Platform = ReportedPlatform.Android;
        Game.Settings.BillingMode = "GooglePlay";
        Game.Settings.InstalledPackages = [.. StoreFile.Shipped.PromotedApps.Where(_ => OneIn(2)).Select(app => app.Package)];
        Game.Screen.SafeArea = new SafeArea(Left: 60, Right: 60, Bottom: 20, Top: 0);
    }

    /// <summary>Some veterans are rich enough to buy out the trees, and some have spent what they had.</summary>
    private void Advance(DataHolder profile)
    {
        const int Riches = 100_000;

        if (OneIn(2))
        {
            profile.AddGold(Riches);
            profile.AddCrystals(Riches);
        }

        if (OneIn(2))
            Steward.Spend(profile);
    }

    /// <summary>The store and the rewards leave marks in the preferences; an ad that pays says so.</summary>
    private void WatchReceipts()
    {
        var preferences = Game.World.Preferences;
        preferences.Store = new ReceiptSpy(preferences.Store, ledger);
    }

    /// <summary>
    /// A victory pays as it is won, at any point of a frame, and a click in that frame may close its battle. So the battle is
    /// asked whether it was won both when a frame ends and when another scene takes its place.
    /// </summary>
    private void NoteVictory()
    {
        if (battleScreen is not { IsWon: true } won || won == paidVictory)
            return;

        paidVictory = won;
        ledger.Receive("a victory");
    }

    private void WatchAds()
    {
        if (Game.World.Services.Find<IAdService>() is not { } ads || ads == watchedAds)
            return;

        watchedAds = ads;
        ads.Noticed += (_, _, notice) =>
        {
            if (notice == AdNotice.RewardReceived)
                ledger.Receive("an ad");
        };
    }

    private void WatchScenes() => Game.World.Scenes.SceneLoaded += name =>
    {
        Note($"{name} is loaded");
        WatchAds();
        Tally.SceneLoads++;
        Control.Find(includeHidden: true).ForEach(Tally.Offer);
        NoteVictory();
        battleScreen = Scene.GetInChildren<GameSceneUIController>();
        places = null;
        purse = Scene.GetInChildren<EnergyGenerator>();
        if (name == LoadingScript.BattleScene)
            Tally.Missions.Add(Game.Profile.Mission!.Level);
    };
}
