namespace Wardkeep.Engine.Input;

/// <summary>Something that the player did. Pixels count from the bottom left corner of the picture.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse; each finger has another.</summary>
    public const long Mouse = -1;

    public sealed record PointerDown(long Id, Vector2 Pixel, PointerButton Button = PointerButton.Left) : InputEvent;

    public sealed record PointerMove(long Id, Vector2 Pixel) : InputEvent;

    public sealed record PointerUp(long Id, Vector2 Pixel, PointerButton Button = PointerButton.Left) : InputEvent;

    /// <summary>The wheel turned, by a positive number of notches when away from the player.</summary>
    public sealed record Wheel(Vector2 Pixel, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;
}
