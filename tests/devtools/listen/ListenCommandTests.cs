/*
 * Has the listen command write two seconds of a summer battle piece to a WAV file, then measures
 * the loudness of its first second, so that a file which opens in silence while the piece is still
 * being made fails.
 */
using System.Runtime.InteropServices;
using Wardkeep.DevTools.Listen;

namespace Wardkeep.Tests.DevTools;

public sealed class ListenCommandTests : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardkeep-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_piece_that_is_made_only_when_wanted_is_heard_from_the_start_of_the_file()
    {
        var path = Path.Combine(folder.FullName, "piece.wav");
        Assert.Equal(0, ListenCommand.Create().Parse([path, "--sound", BattleScores.Summer[0].Sound, "--seconds", "2"]).Invoke());

        var bytes = File.ReadAllBytes(path).AsSpan(HeaderBytes);
        // Left and right samples alternate, so one second takes twice SampleRate values.
        var firstSecond = MemoryMarshal.Cast<byte, short>(bytes)[..(2 * SoundClip.SampleRate)];
        float[] samples = [.. firstSecond.ToArray().Select(sample => sample / (float)short.MaxValue)];
        Assert.True(Loudness.Rms(samples) > 0.01f, $"The first second has a level of {Loudness.Rms(samples)}.");
    }
}
