/*
 * Turns the options of the listen command into one Recording, then into a WAV file and a printed
 * report. Create registers the static option objects and Run reads the values back through the
 * same objects, so an option must appear in both. Run fills the recording in one of two ways: a
 * named sound started on a mixer of its own, or a battle played by BattleListening. Both ways meet
 * at the end, where the mix is written before it is measured.
 */
using System.CommandLine;
using Wardkeep.Desktop.Audio;

namespace Wardkeep.DevTools.Listen;

/// <summary>./dev listen: renders a sound, a piece of music or a stretch of a battle through the real mixer to a WAV file.</summary>
public static class ListenCommand
{
    private static readonly Argument<FileInfo> Output = new("WAV") { Description = "The file to write." };
    private static readonly Option<string> Named = new("--sound") { Description = "Plays the sound or the piece of this name." };
    private static readonly Option<int> Mission = new("--mission") { Description = "Records a battle of this mission instead." };
    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How long to record; a sound that does not loop is heard to its end by default, a battle for 60 s.",
    };

    /// <summary>
    /// Read in the battle branch alone, as are the speed, crowd, cues and seed options; beside
    /// --sound they are accepted and have no effect.
    /// </summary>
    private static readonly Option<float> After =
        new("--after") { Description = "Lets the battle run so many seconds before the recording starts." };
    private static readonly Option<float> Speed =
        new("--speed") { Description = "The game speed of the battle.", DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> Crowded = new("--crowd")
    {
        Description = "Fills every place with a tower and the road with all the monsters it may hold, in place of the scripted player.",
    };

    private static readonly Option<bool> Cues =
        new("--cues") { Description = $"Plays {string.Join(", ", CueProbe.Cues)} in turn, every {CueProbe.SecondsApart} s." };
    private static readonly Option<int> Seed = new("--seed") { Description = "The same seed gives the same battle." };

    public static Command Create()
    {
        var command = new Command("listen", "Renders a sound or a battle through the real mixer to a WAV file, and measures the mix.")
        {
            Output, Named, Mission, Seconds, After, Speed, Crowded, Cues, Seed,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (name, mission) = (options.GetValue(Named), options.GetValue(Mission));
        // An omitted --mission reads as 0, so 0 counts as not given. The two tests are equal when
        // both options or neither are there: with a name and mission 3 both are false, and the
        // command ends as misuse.
        if ((name == null) == (mission == 0))
            return CommandRunner.Fail("Give either --sound NAME or --mission NUMBER.", CommandRunner.Misuse);

        // The clips are read for the effect of reading them and the values dropped. ForEach
        // returns when the last is done, so this work is over before either kind of recording
        // begins.
        Parallel.ForEach(SoundLibrary.All.Where(sound => sound.IsKept), sound => _ = sound.Clip);
        Recording recording;
        if (name != null)
        {
            var sound = SoundLibrary.All.FirstOrDefault(sound => sound.Name == name);
            if (sound == null)
            {
                var known = string.Join(", ", SoundLibrary.All.Select(each => each.Name));
                return CommandRunner.Fail($"There is no sound '{name}'. The sounds: {known}.");
            }

            // The recording asks for its stretches faster than real time, and so waits for what a player's machine makes meanwhile.
            var mixer = new Mixer { WaitsForMaking = true };
            // The recording subscribes to the mixer's Started event in its constructor, so it has
            // to exist before Start is called; otherwise this start would be missing from the
            // report.
            recording = new Recording(mixer);
            mixer.Start(1, sound, 1, Bearing.Centre);
            // Zero, which an omitted option gives, and negative lengths fall back to the clip's
            // length and a tenth of a second more: a clip of 2 s is recorded for 2.1 s.
            recording.Take(options.GetValue(Seconds) is > 0 and var seconds ? seconds : sound.Clip.Seconds + 0.1f);
        }
        else
        {
            recording = new BattleListening(mission)
            {
                After = options.GetValue(After),
                Seconds = options.GetValue(Seconds) is > 0 and var seconds ? seconds : 60,
                Speed = options.GetValue(Speed),
                Crowd = options.GetValue(Crowded),
                Cues = options.GetValue(Cues),
                Seed = options.GetValue(Seed),
            }.Record();
        }

        var path = options.GetRequiredValue(Output).FullName;
        WaveFile.Write(path, [.. recording.Mix]);
        Console.WriteLine($"Wrote {path}.");
        MixReport.Print(recording);
        return 0;
    }
}
