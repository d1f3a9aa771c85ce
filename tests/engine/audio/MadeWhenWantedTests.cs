/*
 * Follows a sound that is made only when wanted through its life: made ahead by Prepare, kept
 * while it plays, and let go of some time after another piece on the music bus has replaced it.
 */
using Wardkeep.Desktop.Audio;

namespace Wardkeep.Tests.Engine;

public sealed class MadeWhenWantedTests : IDisposable
{
    private readonly World world = new();
    /// <summary>
    /// Counts runs of the piece's maker, to show that repeated calls to Prepare make it only once.
    /// </summary>
    private int makings;

    public MadeWhenWantedTests()
    {
        world.Audio.Output = new Mixer();
        var samples = Enumerable.Repeat(0.25f, SoundClip.SampleRate).ToArray();
        world.Audio.Add(
        [
            new SoundDefinition("Piece", () =>
            {
                makings++;
                return new SoundClip(samples, samples);
            }) { Bus = Sound.MusicBus, IsMadeWhenWanted = true },
            new SoundDefinition("Victory", () => new SoundClip(samples, samples)) { Bus = Sound.MusicBus },
        ]);
    }

    private SoundDefinition Piece => world.Audio.Sounds.First(sound => sound.Name == "Piece");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_piece_is_made_ahead_kept_while_it_plays_and_let_go_of_once_replaced_and_silent()
    {
        // The first call finds nothing ready and sets the making going; further calls return false
        // until it is done.
        Assert.False(Sound.Prepare("Piece"));
        SpinWait.SpinUntil(() => Sound.Prepare("Piece"), TimeSpan.FromSeconds(5));
        Sound.Play("Piece");
        world.Step(10);
        Assert.True(Piece.IsRendered, "A piece that still plays is kept.");

        Sound.Play("Victory");
        world.Step(1);
        world.Step(1);
        Assert.True(Piece.IsRendered, "A piece that has just stopped may still be heard.");

        world.Step(2);
        Assert.Equal((false, 1), (Piece.IsRendered, makings));
        // Once let go of, the piece is not ready and would have to be made again.
        Assert.False(Sound.Prepare("Piece"));
    }
}
