/*
 * Edits the player's profile, the language and the screen from the main menu. The sound, music,
 * health bar and quality handlers change the profile alone; ShowMarks redraws the marks from it on
 * Show and on each ConfigUpdate message. Language and resolution take their own paths: the first
 * recolours the buttons and broadcasts the change, the second may start Reanchor to lay the menu's
 * panels out again.
 */
namespace Wardkeep.Game.UI;

/// <summary>The main menu's settings: sound, health bars, graphics quality, language and the window.</summary>
public sealed class SettingsPanel : FadingPanel
{
    public required SceneObject soundMark;
    public required SceneObject musicMark;
    public required SceneObject hpMark;
    public required LanguageButton[] buttons;
    public required Widget lowMark;
    public required Widget mediumMark;
    public required Widget highMark;
    public required ChoiceList resolutionPicker;
    public required Label selectedResolutionLabel;
    public required MainMenuSceneUIController mainMenuSceneUIController;
    public required Toggle fullScreenToggle;

    private LanguageButton? selectedButton;

    private static DataHolder Profile => DataHolder.Link;

    /// <summary>
    /// Made on first use, when the picker, label and toggle have been assigned, and then kept, so
    /// that a single component is added to the owner.
    /// </summary>
    private ScreenModeControls ScreenMode =>
        field ??= Owner.Add(new ScreenModeControls(resolutionPicker, selectedResolutionLabel, fullScreenToggle));

    public override void Show(bool withAnimation)
    {
        ShowLanguage();
        ScreenMode.ShowCurrent();
        blockCollider.Active = false;
        base.Show(withAnimation);
        ShowMarks();
    }

    public override void Hide(bool withAnimation)
    {
        resolutionPicker.Close();
        base.Hide(withAnimation);
    }

    public void OnSoundButtonClick() => Profile.ChangeSoundState();

    public void OnMusicButtonClick() => Profile.ChangeMusicState();

    public void OnHpBarClick() => Profile.SwithHpBarsState();

    public void OnLowClick() => Profile.SetQuality(GraphicsQuality.Low);

    public void OnMediumClick() => Profile.SetQuality(GraphicsQuality.Medium);

    public void OnHighClick() => Profile.SetQuality(GraphicsQuality.Hight);

    public void OnLanguageButtonClick(LanguageButton sender)
    {
        // Clearing the old button first lets a click on the button already chosen end green. There
        // is no old button if none matched the language.
        selectedButton?.Selected = false;
        selectedButton = sender;
        sender.Selected = true;
        // Set before the broadcast, so that listeners already read the new language.
        Localization.Language = sender.Language;
        Messenger.Broadcast(GameEvents.LanguageChanged, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public void PickResolution()
    {
        if (ScreenMode.ApplyPicked())
            StartRoutine(Reanchor());
    }

    public void SetFullScreen(bool state) => Screen.Current.FullScreen = state;

    public void OnPrivacyPolicyClick() => HelpPage.Open();

    public void OpenUrl(string url) => Application.OpenAddress(url);

    protected override void OnCreate() => Messenger.AddListener(GameEvents.ConfigUpdate, ShowMarks);

    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.ConfigUpdate, ShowMarks);

    private void ShowMarks()
    {
        soundMark.Active = Profile.SoundEnable;
        musicMark.Active = Profile.MusicEnable;
        hpMark.Active = Profile.showHpBar;
        lowMark.Owner.Active = Profile.GameQuality == GraphicsQuality.Low;
        mediumMark.Owner.Active = Profile.GameQuality == GraphicsQuality.Medium;
        highMark.Owner.Active = Profile.GameQuality == GraphicsQuality.Hight;
    }

    private void ShowLanguage()
    {
        // Compares codes, such as "de". If none matches, this is null and the loop leaves every
        // button in its normal colour.
        selectedButton = Array.Find(buttons, button => button.Language == Localization.Language);
        foreach (var button in buttons)
            button.Selected = button == selectedButton;
    }

    private IEnumerator<Wait> Reanchor()
    {
        yield return Wait.NextFrame;
        // The player may have left the settings during the wait. Going on would end in the
        // controller's Hide, which shows the settings again, over whatever is open by then.
        if (mainMenuSceneUIController.ActivePanel != this)
            yield break;

        // All within one frame, so that the other panels are never seen.
        mainMenuSceneUIController.Show();
        mainMenuSceneUIController.mUpdateAnchors();
        mainMenuSceneUIController.Hide();
    }
}
