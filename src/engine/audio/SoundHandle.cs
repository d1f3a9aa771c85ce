namespace Wardkeep.Engine.Audio;

/// <summary>One playing of a sound. The default handle stands for none, and stopping it does nothing.</summary>
public readonly record struct SoundHandle(int Voice)
{
    public void Stop() => World.Current.Audio.Stop(Voice);
}
