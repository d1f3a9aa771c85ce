using Wardkeep.Desktop.Window;

namespace Wardkeep.App;

/// <summary>Keeps the window's size and mode in the preferences, so that it opens as the player left it.</summary>
internal static class WindowMemory
{
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string FullScreenKey = "window_full_screen";

    public static readonly Resolution FirstSize = new(1280, 720);

    public static Resolution Size =>
        SizeText.Parse($"{Prefs.ReadInt(WidthKey)}x{Prefs.ReadInt(HeightKey)}") ?? FirstSize;

    /// <summary>Completes a window that was shown at <see cref="Size"/>, which may have been chosen on a larger display.</summary>
    public static void Restore(WindowScreen screen)
    {
        screen.FitDisplay();
        if (Prefs.ReadInt(FullScreenKey) != 0)
            screen.FullScreen = true;
    }

    public static void Remember(WindowScreen screen)
    {
        Prefs.Write(WidthKey, screen.WindowedSize.Width);
        Prefs.Write(HeightKey, screen.WindowedSize.Height);
        Prefs.Write(FullScreenKey, screen.FullScreen);
    }
}
