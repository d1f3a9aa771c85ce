namespace Wardkeep.Game.UI;

/// <summary>
/// The list of resolutions and the full-screen switch, as both the settings panel and the battle's menu offer
/// them.
/// </summary>
public sealed class ScreenModeControls(PopupList picker, Label selectedLabel, Toggle fullScreenToggle)
{
    private const int OfferedRefreshRate = 60;
    private const int LeastOfferedWidth = 800;

    private List<Resolution> resolutions = [];

    public void ShowCurrent()
    {
        var screen = Screen.Current;
        resolutions = [.. screen.Resolutions.Where(mode => mode is { RefreshRate: OfferedRefreshRate, Width: >= LeastOfferedWidth })];
        picker.Items.Clear();
        picker.Items.AddRange(resolutions.Select(Describe));

        // A window that was dragged to its size matches no entry, and the button tells that size all the same.
        selectedLabel.Text = picker.Value = Describe(screen.Resolution);
        fullScreenToggle.Value = screen.FullScreen;
    }

    /// <summary>Gives the screen the picked resolution. False when the list's value is none of its entries.</summary>
    public bool ApplyPicked()
    {
        int index = picker.Items.IndexOf(picker.Value);
        if (index < 0)
            return false;

        var resolution = resolutions[index];
        selectedLabel.Text = picker.Value;
        Log.Error($"Setting res {resolution}");
        Screen.Current.SetResolution(resolution.Width, resolution.Height, fullScreenToggle.Value);
        return true;
    }

    private static string Describe(Resolution resolution) => $"{resolution.Width} x {resolution.Height}";
}
