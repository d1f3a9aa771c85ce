namespace Wardkeep.Desktop.Window;

/// <summary>There is no display, no OpenGL or no font to draw with. The message is fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
