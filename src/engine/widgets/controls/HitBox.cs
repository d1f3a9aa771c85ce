namespace Wardkeep.Engine.Widgets;

/// <summary>
/// Makes its object's widget take presses while enabled. The notices go to the receivers on the same object;
/// with none, it only keeps presses from whatever lies below.
/// </summary>
public sealed class HitBox : Component;
