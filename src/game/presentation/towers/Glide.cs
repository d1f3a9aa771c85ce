namespace Wardkeep.Game.Presentation;

/// <summary>A reusable tween for one moving part of a tower, which moves far too often to make a new tween each time.</summary>
public sealed class Glide(Vector3 value, Action<Vector3> apply)
{
    private Vector3 from;
    private Vector3 to;
    private float seconds;
    private float elapsed;
    private Ease ease;
    private bool isMoving;

    public Vector3 Value { get; private set; } = value;

    public void To(Vector3 goal, float seconds, Ease ease = Ease.OutQuad) =>
        (from, to, this.seconds, this.ease, elapsed, isMoving) = (Value, goal, seconds, ease, 0, true);

    public void Set(Vector3 value) => apply(Value = value);

    internal void Advance()
    {
        if (!isMoving)
            return;

        elapsed += Clock.Delta;
        isMoving = elapsed < seconds;
        Set(isMoving ? Vector3.Lerp(from, to, ease.At(elapsed / seconds)) : to);
    }
}
