namespace Wardkeep.Engine.Animation;

/// <summary>
/// A way from one state to another, open when the flags under the mask are as expected. Taking it spends its triggers.
/// </summary>
internal readonly record struct Transition(ClipState To, Leave Leave, uint Mask, uint Expected, uint Spends);
