namespace Wardkeep.DevTools.Soak;

/// <summary>Something that threw no exception of its own, but must never happen to a player.</summary>
public sealed class SoakFault(string message) : Exception(message);
