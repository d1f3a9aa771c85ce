namespace Wardkeep.Engine.Input;

/// <summary>One pointer from going down to coming up.</summary>
internal sealed class Press(long id, Vector2 start, HitBox? target)
{
    public long Id { get; } = id;

    /// <summary>The hit box that took it; none for a press on the world.</summary>
    public HitBox? Target { get; } = target;

    public Vector2 Position { get; set; } = start;

    public TouchStage Phase { get; set; } = TouchStage.Began;

    /// <summary>It has moved too far, or been part of a pinch, to end in a click.</summary>
    public bool IsDrag { get; set; }
}
