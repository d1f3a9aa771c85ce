namespace Wardkeep.Engine.Platform;

/// <summary>The sizes that a window offers on a display: the usual ones that fit on it, the display's own and its present one.</summary>
public static class WindowSizes
{
    private static readonly Resolution[] Usual =
    [
        new(800, 600), new(1024, 768), new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900),
        new(1680, 1050), new(1920, 1080), new(1920, 1200), new(2560, 1080), new(2560, 1440), new(3440, 1440), new(3840, 2160),
    ];

    /// <summary>Smallest first, each once.</summary>
    public static IReadOnlyList<Resolution> On(Resolution display, Resolution present)
    {
        var fitting = Usual.Where(size => size.Width <= display.Width && size.Height <= display.Height);
        return [.. fitting.Append(display).Append(present).Distinct().OrderBy(size => (size.Width, size.Height))];
    }
}
