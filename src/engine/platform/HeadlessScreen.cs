namespace Wardkeep.Engine.Platform;

/// <summary>The screen of a world without a window: it does as it is told and shows nothing.</summary>
public sealed class HeadlessScreen : IScreen
{
    public Resolution Resolution { get; set; } = new(1920, 1080);
    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080)];
    public bool FullScreen { get; set; }
    public SafeArea SafeArea { get; set; }
    public bool KeepAwake { get; set; }
    public float RenderScale { get; set; } = 1;

    public void SetResolution(int width, int height, bool fullScreen) => (Resolution, FullScreen) = (new(width, height), fullScreen);
}
