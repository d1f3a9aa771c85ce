namespace Wardkeep.Engine.Input;

/// <summary>What the player is doing in this frame, as far as no widget has taken it.</summary>
public static class Controls
{
    public const string Cancel = "Cancel";
    public const string Pause = "Pause";
    public const string Submit = "Submit";

    /// <summary>
    /// The presses on the world, oldest first. One stays where it began until it has moved far enough to be a drag.
    /// </summary>
    public static IReadOnlyList<Touch> Touches => World.Current.Input.Touches;

    /// <summary>This frame's wheel turns over the world, as the pixels by which two fingers would have spread.</summary>
    public static float Pinch => World.Current.Input.Pinch;

    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);

    /// <summary>Whether a key bound to one of the named inputs was pressed in this frame.</summary>
    public static bool WasPressed(string input) => input switch
    {
        Cancel => WasPressed(Key.Escape),
        Pause => WasPressed(Key.Space) || WasPressed(Key.P),
        Submit => WasPressed(Key.Enter),
        _ => throw new ArgumentException($"There is no input named \"{input}\".", nameof(input)),
    };
}
