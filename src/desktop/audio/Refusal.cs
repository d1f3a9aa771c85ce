namespace Wardkeep.Desktop.Audio;

/// <summary>Why the mixer did not play a sound that it was asked to start.</summary>
public enum Refusal
{
    None,

    /// <summary>The same sound began a moment ago, and the two would be heard as one.</summary>
    Repeat,

    /// <summary>Every voice that the sound's bus may use was busy.</summary>
    NoFreeVoice,
}
