namespace Wardkeep.Content.Sounds;

/// <summary>One note of a piece as written: who plays it, its key number, when, and how strongly.</summary>
public readonly record struct MusicNote(string Instrument, int Key, float Seconds, float Gain);
