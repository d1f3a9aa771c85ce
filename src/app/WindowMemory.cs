using Wardkeep.Desktop.Window;

namespace Wardkeep.App;

/// <summary>Keeps the window's size and mode in the preferences, so that it opens as the player left it, also after a crash.</summary>
internal sealed class WindowMemory(WindowScreen screen) : Component
{
    private const string WindowKey = "window_size";
    private const string FullScreenKey = "window_full_screen";
    private const string DisplayModeKey = "window_display_mode";

    /// <summary>A window that is being dragged to a new size must not write to the disk in every frame.</summary>
    private const float SecondsBetweenLooks = 1;

    public static readonly Resolution FirstSize = new(1280, 720);

    private (Resolution Window, bool FullScreen, Resolution? DisplayMode) remembered;

    public static Resolution Size => ReadSize(WindowKey) ?? FirstSize;

    /// <summary>Completes a window that was shown at <see cref="Size"/>, which may have been chosen on a larger display.</summary>
    public static void Restore(WindowScreen screen)
    {
        screen.FitDisplay();
        if (!Prefs.ReadFlag(FullScreenKey))
            return;

        if (ReadSize(DisplayModeKey) is { } mode)
            screen.SetResolution(mode.Width, mode.Height, fullScreen: true);
        else
            screen.FullScreen = true;
    }

    public void Remember()
    {
        var present = (screen.WindowedSize, screen.FullScreen, screen.DisplayMode);
        if (present == remembered)
            return;

        remembered = present;
        WriteSize(WindowKey, present.WindowedSize);
        WriteSize(DisplayModeKey, present.DisplayMode);
        Prefs.Write(FullScreenKey, present.FullScreen);
        Prefs.Flush();
    }

    protected override void OnFirstFrame() => StartRoutine(Watch());

    private static Resolution? ReadSize(string key) => SizeText.Parse(Prefs.ReadText(key));

    private static void WriteSize(string key, Resolution? size) =>
        Prefs.Write(key, size is { } known ? $"{known.Width}x{known.Height}" : "");

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            Remember();
        }
    }
}
