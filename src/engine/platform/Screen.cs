/*
 * Looks the IScreen service up on every read, so values follow a change of world.
 */
namespace Wardkeep.Engine.Platform;

/// <summary>The current world's screen.</summary>
public static class Screen
{
    public static IScreen Current => World.Current.Services.Get<IScreen>();
    public static int Width => Current.Resolution.Width;
    public static int Height => Current.Resolution.Height;
}
