using Wardkeep.Desktop.Audio;
using Wardkeep.DevTools.Hosting;
using Wardkeep.DevTools.Playthrough;

namespace Wardkeep.DevTools.Listen;

/// <summary>A stretch of a battle heard through the real mixer: which mission, how far into it, for how long and with what.</summary>
public sealed record BattleListening(int Mission)
{
    /// <summary>Seconds that the battle runs before the recording starts.</summary>
    public float After { get; init; }

    public float Seconds { get; init; } = 60;

    public float Speed { get; init; } = 1;

    /// <summary>Every place filled and the road full, in place of the scripted player.</summary>
    public bool Crowd { get; init; }

    /// <summary>The answers to the player, played in turn while the recording runs.</summary>
    public bool Cues { get; init; }

    public int Seed { get; init; }

    public Recording Record()
    {
        // The recording runs faster than real time, and so waits for the music that a player's machine makes meanwhile.
        var mixer = new Mixer { WaitsForMaking = true };
        var recording = new Recording(mixer);
        using var game = Playthroughs.Veteran(Mission - 1, Seed);
        (game.World.Audio.Output, game.World.Audio.WaitsForMaking) = (mixer, true);
        game.EnterBattle(Mission);
        var player = Crowd ? null : new ScriptedPlayer(game).Begin();
        if (player == null)
            Listen.Crowd.Stage(game);

        game.Find<TimeScaleControl>().ChangeTimeScale(Speed);
        Play(game, player, After);

        var listener = game.World.Root.AddChild("Listener");
        listener.Add(new Ear(recording));
        if (Cues)
            listener.Add(new CueProbe());

        Play(game, player, Seconds);
        return recording;
    }

    private static void Play(TestGame game, ScriptedPlayer? player, float seconds)
    {
        if (player != null)
            player.PlayFor(seconds);
        else
            game.Run(seconds);
    }
}
