namespace Wardkeep.Desktop.Audio;

/// <summary>Why the mixer did not play a sound that it was asked to start.</summary>
public enum Refusal
{
    None,

    /// <summary>The same sound began a moment ago at the same place, and the two would be heard as one.</summary>
    Repeat,

    /// <summary>The same sound began from so many places at once that this copy would come too late.</summary>
    Flurry,

    /// <summary>Every voice that the sound's bus may use was busy.</summary>
    NoFreeVoice,
}
