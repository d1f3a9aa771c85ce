namespace Wardkeep.Engine.Platform;

/// <summary>A size of the screen in pixels, and how often it is refreshed.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 60)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate}Hz";
}
