using SkiaSharp;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>What a shot works with: games at the size and in the language asked for, and ways to photograph them.</summary>
public sealed partial class Studio(Darkroom darkroom, string folder, string shotName, Resolution size, string language) : IDisposable
{
    private readonly DrawList discarded = new();
    private TestGame? game;

    /// <summary>The files written so far.</summary>
    public List<string> Files { get; } = [];

    /// <summary>A game that is ready to launch. The studio ends it, and any earlier one.</summary>
    public TestGame NewGame(int seed = 0)
    {
        game?.Dispose();
        game = new TestGame(seed);
        game.Screen.Resolution = size;
        game.World.Interface.Measurer = darkroom.Fonts;
        Localization.Language = language;
        return game;
    }

    /// <inheritdoc cref="TestGame.InMenu"/>
    public TestGame InMenu(int missionsWon = 5, Action<TestGame>? arrange = null) =>
        NewGame().LaunchAsVeteran(missionsWon, arrange).EnterMenu();

    /// <inheritdoc cref="TestGame.InBattle"/>
    public TestGame InBattle(int mission = 1, Action<TestGame>? arrange = null) =>
        NewGame().LaunchAsVeteran(mission - 1, arrange).EnterBattle(mission);

    /// <summary>Lets time pass as if before a camera. Trails grow only while they are watched, so end a wait for them with this.</summary>
    public TestGame Watch(TestGame subject, float seconds)
    {
        for (var time = 0f; time < seconds; time += TestGame.FrameSeconds)
            subject.Step().World.Graphics.Collect(discarded, Camera.Main?.View ?? default);
        return subject;
    }

    /// <summary>Writes the game's picture under the shot's name, with a suffix where a shot takes several.</summary>
    public void Capture(TestGame subject, string suffix = "")
    {
        subject.Step(frames: 1, seconds: 0);
        using var picture = darkroom.Photograph(subject.World);
        Save(picture, suffix);
    }

    public void Save(SKImage picture, string suffix = "")
    {
        var path = Path.Combine(folder, suffix.Length > 0 ? $"{shotName}-{suffix}.png" : $"{shotName}.png");
        using var encoded = picture.Encode();
        File.WriteAllBytes(path, encoded.AsSpan());
        Files.Add(path);
    }

    public void Dispose() => game?.Dispose();
}
