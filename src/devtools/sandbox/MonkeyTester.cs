namespace Wardkeep.DevTools.Sandbox;

/// <summary>Marks an object for a tester's attention, and does nothing itself.</summary>
public sealed class MonkeyTester : Component;
