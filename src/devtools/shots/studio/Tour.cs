namespace Wardkeep.DevTools.Shots;

/// <summary>A named walk through the states of a screen, which ./dev shots photographs and ./dev check proofreads.</summary>
public sealed record Tour(string Name, Action<Stage> Walk);
