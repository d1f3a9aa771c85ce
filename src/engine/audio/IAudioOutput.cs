namespace Wardkeep.Engine.Audio;

/// <summary>Where sounds are heard. A host without one runs silently.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice under a number that the caller chose. The output may refuse it.</summary>
    void Start(int voice, SoundDefinition sound, float pitch, Bearing bearing);

    /// <summary>Changes a voice's loudness and side; false once the voice has ended.</summary>
    bool Move(int voice, Bearing bearing);

    /// <summary>Fades a voice out.</summary>
    void Stop(int voice);

    void SetMuted(string bus, bool muted);
}
