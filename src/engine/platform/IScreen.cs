namespace Wardkeep.Engine.Platform;

/// <summary>The window or display that the game is shown on.</summary>
public interface IScreen
{
    /// <summary>The present size in pixels, never zero.</summary>
    Resolution Resolution { get; }

    /// <summary>The sizes on offer, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool FullScreen { get; set; }
    SafeArea SafeArea { get; }

    /// <summary>Stops the display from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The 3D picture's share of the window's resolution, up to 1. The interface stays sharp.</summary>
    float RenderScale { get; set; }

    void SetResolution(int width, int height, bool fullScreen);
}
