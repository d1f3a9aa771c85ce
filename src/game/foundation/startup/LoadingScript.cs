namespace Wardkeep.Game.Foundation;

/// <summary>Runs the first scene: asks for consent, picks where the player starts, and changes scenes behind the loading view.</summary>
public sealed class LoadingScript : Component
{
    public const string LoadSceneName = "LoadingScene";
    public const string MainMenuSceneName = "MainMenuScene";
    public const string BattleScene = "BattleScene";
    private const float SecondsPerDot = 0.1f;

    private static readonly string[] points = ["", ".", ". ", ". .", ". . ", ". . .", ". . . "];

    private string lastLoadScene = "";
    private Routine? loading;
    private int index;

    /// <summary>The loader of the running game; null only in a world that was started without one.</summary>
    public static LoadingScript Link { get; private set; } = null!;

    public SceneObject? ApproveWindow { get; set; }
    public SceneObject? loadingPanel { get; set; }
    public Label? pointsLabel { get; set; }

    /// <summary>The scene being loaded or shown.</summary>
    public string ActivSceneName { get; private set; } = LoadSceneName;

    public bool IsLoading => loading is { IsRunning: true };

    public void LoadMainMenuScene() => LoadScene(MainMenuSceneName);

    public void LoadBattleScene()
    {
        VotePanel.StartGame();
        if (DataHolder.Link.Mission is null)
            Log.Error("ошибка поиска мисии");
        else
            LoadScene(BattleScene);
    }

    public void LoadScene(string sceneName)
    {
        Tween.StopAll();
        loading = StartRoutine(Load(sceneName, after: IsLoading ? loading : null));
    }

    public void ShowLoadingPanel()
    {
        if (loadingPanel is null)
            return;

        FirebaseInit.SetScreen("Loading");
        loadingPanel.Active = true;
    }

    public void HideLoadingPanel()
    {
        if (loadingPanel is null)
            return;

        loadingPanel.Active = false;
        Clock.Scale = 1;
    }

    /// <summary>Sends a new player straight into the first battle, and everybody else to the menu.</summary>
    public void StartLoad()
    {
        PolicyChecker.OnApprove -= StartLoad;
        ApproveWindow?.Active = false;
        if (DataHolder.Link.GetCountCompliteMissions > 0)
        {
            LoadMainMenuScene();
            return;
        }

        DataHolder.Link.Mission = ScriptableObjectDatabase.Link.GetMission(1);
        LoadBattleScene();
    }

    public void OnPrivacyPolicyClick() => HelpPage.Open();

    public void ConfirmClick() => PolicyChecker.Approve();

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.HideLoadingView, HideLoadingPanel);
        Messenger.AddListener(GameEvents.ShowLoadingView, ShowLoadingPanel);
        Link = this;
        Screen.Current.KeepAwake = true;
        VotePanel.StartGame();
    }

    protected override void OnFirstFrame()
    {
        if (PolicyChecker.IsNotApprove())
        {
            PolicyChecker.OnApprove += StartLoad;
            ApproveWindow?.Active = true;
        }
        else if (loading is null)
        {
            // A host that has already asked for a scene gets that one instead of the usual start.
            StartLoad();
        }
    }

    protected override void OnTearDown()
    {
        Link = null!;
        PolicyChecker.OnApprove -= StartLoad;
        Messenger.RemoveListener(GameEvents.HideLoadingView, HideLoadingPanel);
        Messenger.RemoveListener(GameEvents.ShowLoadingView, ShowLoadingPanel);
    }

    private IEnumerator<Wait> Load(string sceneName, Routine? after)
    {
        // Two changes at once, after a double press, would leave two scenes loaded.
        if (after is not null)
            yield return Wait.For(after);

        ActivSceneName = sceneName;
        ShowLoadingPanel();
        yield return Wait.EndOfFrame;

        if (lastLoadScene != "")
        {
            var unload = World.Current.Scenes.BeginUnload(lastLoadScene);
            Tween.StopAll();
            while (!unload.IsDone)
                yield return Wait.NextFrame;
        }

        var load = World.Current.Scenes.BeginLoad(sceneName);
        lastLoadScene = sceneName;
        var dots = StartRoutine(CycleDots());
        load.MayFinish = false;
        while (!load.IsDone)
        {
            load.MayFinish = load.Progress >= SceneOperation.ReadyProgress;
            yield return Wait.NextFrame;
        }

        dots.Stop();
        DataHolder.Link?.UpdateConfig();
    }

    private IEnumerator<Wait> CycleDots()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsPerDot);
            index = (index + 1) % points.Length;
            pointsLabel?.Text = points[index];
        }
    }

    /// <summary>Whether the player has accepted the privacy notice.</summary>
    public static class PolicyChecker
    {
        public const string Key = "PolicyChecker";

        public static event Action? OnApprove;

        public static bool IsNotApprove() => !Prefs.Has(Key);

        public static void Approve()
        {
            Prefs.Write(Key, 1);
            Prefs.Flush();
            OnApprove?.Invoke();
        }
    }
}
