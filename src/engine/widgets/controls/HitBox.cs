namespace Wardkeep.Engine.Widgets;

/// <summary>
/// Makes its object's widget take presses while enabled. The notices go to the receivers on the same object;
/// with none, it only keeps presses from whatever lies below.
/// </summary>
public sealed class HitBox : Component
{
    /// <summary>
    /// It still hears the pointer come and go, but a press where the world below has something to click goes on to the world.
    /// A gauge that only explains itself must not hide what lies under it from the player's hand.
    /// </summary>
    public bool YieldsToWorld { get; set; }
}
