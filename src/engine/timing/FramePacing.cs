namespace Wardkeep.Engine.Timing;

/// <summary>Cuts the time between two pictures into frames short enough that a slow machine plays the same battle.</summary>
public static class FramePacing
{
    public const float LongestFrame = 1 / 30f;

    /// <summary>Time beyond so many frames is dropped: after a stall the game goes on from where the player last saw it.</summary>
    public const int MostFrames = 8;

    /// <summary>How many equal frames to run for so much real time, and the seconds of each.</summary>
    public static (int Count, float Seconds) Split(float elapsed)
    {
        var count = Math.Clamp((int)MathF.Ceiling(elapsed / LongestFrame), 1, MostFrames);
        return (count, MathF.Min(elapsed / count, LongestFrame));
    }
}
