namespace Wardkeep.Game.UI;

/// <summary>The list of resolutions and the full-screen switch of the settings panel and of the battle's menu.</summary>
public sealed class ScreenModeControls(ChoiceList picker, Label selectedLabel, Toggle fullScreenToggle) : Component
{
    private const int OfferedRefreshRate = 60;
    private const int LeastOfferedWidth = 800;

    private List<Resolution> resolutions = [];

    public void ShowCurrent()
    {
        var screen = Screen.Current;
        resolutions = [.. screen.Resolutions.Where(mode => mode is { RefreshRate: OfferedRefreshRate, Width: >= LeastOfferedWidth })];
        picker.Close();
        picker.Items.Clear();
        picker.Items.AddRange(resolutions.Select(Describe));

        // A window that was dragged to its size matches no entry, and the button tells that size all the same.
        selectedLabel.Text = picker.Value = Describe(screen.Resolution);
        fullScreenToggle.Value = screen.FullScreen;
    }

    /// <summary>Gives the screen the picked resolution. False when the list's value is none of its entries.</summary>
    public bool ApplyPicked()
    {
        var index = picker.Items.IndexOf(picker.Value);
        if (index < 0)
            return false;

        var resolution = resolutions[index];
        Log.Error($"Setting res {resolution}");
        Screen.Current.SetResolution(resolution.Width, resolution.Height, fullScreenToggle.Value);

        // A display that lacks the mode keeps another size, and the button must not claim the picked one.
        ShowCurrent();
        return true;
    }

    // The window also changes by the switch, by its frame and by the desktop's own keys.
    protected override void OnActivated() => World.Current.Interface.Resized += ShowCurrent;

    protected override void OnDeactivated() => World.Current.Interface.Resized -= ShowCurrent;

    private static string Describe(Resolution resolution) => $"{resolution.Width} x {resolution.Height}";
}
