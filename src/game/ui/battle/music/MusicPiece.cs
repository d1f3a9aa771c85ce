namespace Wardkeep.Game.UI;

/// <summary>A piece of battle music: its sound, the seconds after which the next piece comes in, and whether it drives.</summary>
public sealed record MusicPiece(string Sound, float Seconds, bool IsDriving);
