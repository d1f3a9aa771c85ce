/*
 * Shows the settings as marks and passes clicks on. The sound, music, hp bar and quality handlers
 * only change the profile; the marks are set in UpdateConfig, which runs on Show and on each
 * ConfigUpdate message. Restart and menu clicks hide the window before they call the controller.
 */
namespace Wardkeep.Game.UI;

/// <summary>The window over the stopped battle: the settings, and the ways to restart or leave.</summary>
public sealed class MenuWindow : Component
{
    public GameSceneUIController gameSceneUIController = null!;
    public required SceneObject soundMark;
    public required SceneObject musicMark;
    public required SceneObject hpBarMark;
    public required SceneObject lowMark;
    public required SceneObject mediumMark;
    public required SceneObject highMark;
    public required SceneObject menuButton;
    public required ChoiceList resolutionPicker;
    public required Label selectedResolutionLabel;
    public required Toggle fullScreenToggle;

    private static DataHolder Profile => DataHolder.Link;

    /// <summary>
    /// Made on first use, by UpdateConfig or PickResolution, and then kept, so the owner gets one
    /// such component however often the window opens.
    /// </summary>
    private ScreenModeControls ScreenMode =>
        field ??= Owner.Add(new ScreenModeControls(resolutionPicker, selectedResolutionLabel, fullScreenToggle));

    public void Show()
    {
        Owner.Active = true;
        // With no completed mission the way to the menu is hidden; one is enough to show it.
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

    /// <summary>
    /// The anchors are reset only when ApplyPicked returns true, and then a frame later.
    /// </summary>
    public void PickResolution()
    {
        if (ScreenMode.ApplyPicked())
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

    /// <summary>
    /// Unlike the restart and menu clicks, this does not hide the window itself.
    /// </summary>
    public void OnCloseButtonClick() => gameSceneUIController.OnCloseMenuButtonClick();

    protected override void OnCreate() => Messenger.AddListener(GameEvents.ConfigUpdate, UpdateConfig);

    /// <summary>
    /// Must name the same method as OnCreate, or messages would go on reaching a window that is
    /// gone.
    /// </summary>
    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.ConfigUpdate, UpdateConfig);

    private void UpdateConfig()
    {
        soundMark.Active = Profile.SoundEnable;
        musicMark.Active = Profile.MusicEnable;
        hpBarMark.Active = Profile.showHpBar;
        // The three marks test one value, so at most one of them is lit.
        lowMark.Active = Profile.GameQuality == GraphicsQuality.Low;
        mediumMark.Active = Profile.GameQuality == GraphicsQuality.Medium;
        highMark.Active = Profile.GameQuality == GraphicsQuality.Hight;
        ScreenMode.ShowCurrent();
    }

    private IEnumerator<Wait> ResetAnchorsNextFrame()
    {
        yield return Wait.NextFrame;
        gameSceneUIController.ResetAnchors();
    }
}
