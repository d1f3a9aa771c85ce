using Wardkeep.Desktop.Audio;

namespace Wardkeep.DevTools.Listen;

/// <summary>What a mixer played, sample by sample, with the interface's share beside it and every start it was asked for.</summary>
public sealed class Recording
{
    private readonly Mixer mixer;
    private readonly List<float> mix = [];
    private readonly List<float> interfaceShare = [];
    private double owedFrames;

    public Recording(Mixer mixer)
    {
        this.mixer = mixer;
        mixer.Started += start => Starts.Add((Frames, start));
    }

    /// <summary>Each start, with the stereo frame at which it was asked for.</summary>
    public List<(int Frame, MixerStart Start)> Starts { get; } = [];

    public int Frames => mix.Count / 2;

    public float Seconds => (float)Frames / SoundClip.SampleRate;

    public IReadOnlyList<float> Mix => mix;

    public IReadOnlyList<float> InterfaceShare => interfaceShare;

    /// <summary>Lets the mixer play on for so many seconds.</summary>
    public void Take(float seconds)
    {
        owedFrames += seconds * SoundClip.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        var samples = new float[2 * frames];
        var cues = new float[samples.Length];
        mixer.Fill(samples, cues);
        mix.AddRange(samples);
        interfaceShare.AddRange(cues);
    }
}
