/*
 * Writes a 44-byte header and then the samples in the order given, left before right, so the
 * caller passes whole stereo frames.
 */
namespace Wardkeep.DevTools.Listen;

/// <summary>Writes interleaved stereo samples as a 16-bit WAV file, which every audio tool reads.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BytesPerSample = 2;

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for
        // the data heading make 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping keeps an overdriven sample from wrapping round in the cast: 1.2 becomes 39320,
        // then 32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }
}
