using SDL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Window;

/// <summary>The game's window as its screen.</summary>
public sealed unsafe class WindowScreen : IScreen
{
    public static readonly Resolution Smallest = new(640, 360);

    private readonly SDL_Window* window;

    public WindowScreen(GlWindow host)
    {
        window = host.Handle;
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        Refresh();
    }

    public Resolution Resolution { get; private set; }

    /// <summary>The size that the window has when it is not full screen, in the desktop's own units.</summary>
    public Resolution WindowedSize { get; private set; }

    /// <summary>The size to which full screen switches the display; none while the display keeps that of the desktop.</summary>
    public Resolution? DisplayMode => SDL_GetWindowFullscreenMode(window) is not null and var mode ? PixelsOf(mode) : null;

    public IReadOnlyList<Resolution> Resolutions => WindowSizes.On(DisplaySize, Resolution);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SetMode(value, mode: null);
    }

    /// <summary>Nothing of the window can be seen.</summary>
    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public SafeArea SafeArea { get; private set; }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public float RenderScale { get; set; } = 1;

    /// <summary>Pixels to one of the desktop's own units, in which windows are sized and the mouse moves.</summary>
    public float Density => SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;

    private Resolution DisplaySize =>
        SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window)) is not null and var mode ? PixelsOf(mode) : Resolution;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        SDL_DisplayMode mode;
        var switchesDisplay = fullScreen && new Resolution(width, height) != DisplaySize
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), width, height, 0, true, &mode);
        SetMode(fullScreen, switchesDisplay ? &mode : null);
        if (fullScreen)
            return;

        SDL_RestoreWindow(window);
        SDL_SetWindowSize(window, (int)(width / Density), (int)(height / Density));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        Settle();
    }

    /// <summary>Shrinks a window that was sized for a larger display than this one.</summary>
    public void FitDisplay()
    {
        var display = DisplaySize;
        if (Resolution.Width > display.Width || Resolution.Height > display.Height)
            SetResolution(Math.Min(Resolution.Width, display.Width), Math.Min(Resolution.Height, display.Height), fullScreen: false);
    }

    /// <summary>Reads the window's size again. It is kept between reads so that a whole frame sees one size.</summary>
    public void Refresh()
    {
        int pixelWidth, pixelHeight, width, height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
        SDL_GetWindowSize(window, &width, &height);
        Resolution = new Resolution(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        if (!FullScreen)
            WindowedSize = new Resolution(width, height);
        if (SDL_GetWindowSafeArea(window, &safe))
            SafeArea = new SafeArea(Pixels(safe.x), Pixels(width - safe.x - safe.w), Pixels(height - safe.y - safe.h), Pixels(safe.y));
    }

    private static Resolution PixelsOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    private int Pixels(int units) => Math.Max(0, (int)(units * Density));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    private void SetMode(bool fullScreen, SDL_DisplayMode* mode)
    {
        if (!SDL_SetWindowFullscreenMode(window, mode) || !SDL_SetWindowFullscreen(window, fullScreen))
            Log.Warning($"The screen mode cannot be changed: {SDL_GetError()}");
        Settle();
    }

    private void Settle()
    {
        SDL_SyncWindow(window);
        Refresh();
    }
}
