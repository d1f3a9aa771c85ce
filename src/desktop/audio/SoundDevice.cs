using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wardkeep.Desktop.Audio;

/// <summary>The system's default sound output, fed from a mixer.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private SoundDevice()
    {
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the device and starts making the sounds in the background; null when there is none, and the game is silent.</summary>
    public static SoundDevice? Open(IEnumerable<SoundDefinition> sounds)
    {
        AlsaChatter.Silence();
        var device = new SoundDevice();
        if (device.stream == null)
        {
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            device.Dispose();
            return null;
        }

        SDL_ResumeAudioStreamDevice(device.stream);
        Task.Run(() =>
        {
            _ = sounds.Where(sound => sound.IsKept).Select(sound => sound.Clip).ToList();

            // Making them leaves behind more than they keep, in large buffers that the collector would leave standing for long.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        });
        return device;
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);

        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
