namespace Wardkeep.Game.UI;

/// <summary>The window over the stopped battle: the settings, and the ways to restart or leave.</summary>
public sealed class MenuWindow : Component
{
    private const int OfferedRefreshRate = 60;
    private const int LeastOfferedWidth = 800;

    private List<Resolution> resolutions = [];

    public GameSceneUIController gameSceneUIController = null!;
    public required SceneObject soundMark;
    public required SceneObject musicMark;
    public required SceneObject hpBarMark;
    public required SceneObject lowMark;
    public required SceneObject mediumMark;
    public required SceneObject highMark;
    public required SceneObject menuButton;
    public required PopupList resolutionPicker;
    public required Label selectedResolutionLabel;
    public required Toggle fullScreenToggle;

    private static DataHolder Profile => DataHolder.Link;

    public void Show()
    {
        Owner.Active = true;
        menuButton.Active = Profile.GetCountCompliteMissions > 0;
        UpdateConfig();
    }

    public void Hide() => Owner.Active = false;

    public void OnSoundButtonClick() => Profile.ChangeSoundState();

    public void OnMusicButtonClick() => Profile.ChangeMusicState();

    public void OnHpBarsButtonClick() => Profile.SwithHpBarsState();

    public void OnLowClick() => Profile.SetQuality(GraphicsQuality.Low);

    public void OnMediumClick() => Profile.SetQuality(GraphicsQuality.Medium);

    public void OnHighClick() => Profile.SetQuality(GraphicsQuality.Hight);

    public void SetFullScreen(bool state) => Screen.Current.FullScreen = state;

    public void PickResolution()
    {
        int index = resolutionPicker.Items.IndexOf(resolutionPicker.Value);
        if (index < 0)
            return;

        var chosen = resolutions[index];
        selectedResolutionLabel.Text = resolutionPicker.Value;
        Log.Error($"Setting res {chosen}");
        Screen.Current.SetResolution(chosen.Width, chosen.Height, fullScreenToggle.Value);
        StartRoutine(ResetAnchorsNextFrame());
    }

    public void OnRestartButtonClick()
    {
        Hide();
        gameSceneUIController.OnRestartButtonClick();
    }

    public void OnMenuButtonClick()
    {
        Hide();
        gameSceneUIController.OnMainMenuButtonClick();
    }

    public void OnCloseButtonClick() => gameSceneUIController.OnCloseMenuButtonClick();

    protected override void OnCreate() => Messenger.AddListener(GameEvents.ConfigUpdate, UpdateConfig);

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.ConfigUpdate, UpdateConfig);

    private static string EntryFor(Resolution resolution) => $"{resolution.Width} x {resolution.Height}";

    private void UpdateConfig()
    {
        soundMark.Active = Profile.SoundEnable;
        musicMark.Active = Profile.MusicEnable;
        hpBarMark.Active = Profile.ShowHpBars;
        lowMark.Active = Profile.GameQuality == GraphicsQuality.Low;
        mediumMark.Active = Profile.GameQuality == GraphicsQuality.Medium;
        highMark.Active = Profile.GameQuality == GraphicsQuality.Hight;
        ShowScreenMode(Screen.Current);
    }

    private void ShowScreenMode(IScreen screen)
    {
        resolutions = [.. screen.Resolutions.Where(mode => mode is { RefreshRate: OfferedRefreshRate, Width: >= LeastOfferedWidth })];
        resolutionPicker.Items.Clear();
        resolutionPicker.Items.AddRange(resolutions.Select(EntryFor));

        // A window dragged to a size of its own matches no entry, and still shows that size.
        selectedResolutionLabel.Text = resolutionPicker.Value = EntryFor(screen.Resolution);
        fullScreenToggle.Value = screen.FullScreen;
    }

    private IEnumerator<Wait> ResetAnchorsNextFrame()
    {
        yield return Wait.NextFrame;
        gameSceneUIController.ResetAnchors();
    }
}
