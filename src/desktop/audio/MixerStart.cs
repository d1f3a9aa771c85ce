namespace Wardkeep.Desktop.Audio;

/// <summary>One request to start a sound, and what the mixer made of it.</summary>
/// <param name="CutShort">Whether an older playing of the sound was faded out to keep within its voice limit.</param>
public readonly record struct MixerStart(SoundDefinition Sound, Bearing Bearing, Refusal Refusal, bool CutShort);
