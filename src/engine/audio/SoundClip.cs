namespace Wardkeep.Engine.Audio;

/// <summary>Finished samples from -1 to 1. A mono clip has one array for both sides.</summary>
public sealed record SoundClip(float[] Left, float[] Right)
{
    public const int SampleRate = 44100;

    public int Length => Left.Length;

    public float Seconds => (float)Length / SampleRate;
}
