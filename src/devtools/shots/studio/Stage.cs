using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Shots;

/// <summary>Where a tour is played: games at one size and in one language, measured in the real fonts, and an onlooker.</summary>
public abstract class Stage(ITextMeasurer fonts, Resolution size, string language) : IDisposable
{
    private readonly DrawList discarded = new();
    private TestGame? game;

    /// <summary>A game that is ready to launch. The stage ends it, and any earlier one.</summary>
    public TestGame NewGame(int seed = 0)
    {
        game?.Dispose();
        game = new TestGame(seed);
        game.Screen.Resolution = size;

        // As if the game filled the display, which gives the settings the list that a real window on it would offer.
        game.Screen.Resolutions = WindowSizes.On(display: size, present: size);
        game.World.Interface.Measurer = fonts;
        Localization.Language = language;
        return game;
    }

    /// <inheritdoc cref="TestGame.InMenu"/>
    public TestGame InMenu(int missionsWon = 5, Action<TestGame>? arrange = null) =>
        NewGame().LaunchAsVeteran(missionsWon, arrange).EnterMenu();

    /// <inheritdoc cref="TestGame.InBattle"/>
    public TestGame InBattle(int mission = 1, Action<TestGame>? arrange = null) =>
        NewGame().LaunchAsVeteran(mission - 1, arrange).EnterBattle(mission);

    /// <summary>
    /// Lets time pass as if before a camera. Trails grow only while they are watched, so end a wait for them with this.
    /// </summary>
    public TestGame Watch(TestGame subject, float seconds)
    {
        for (var time = 0f; time < seconds; time += TestGame.FrameSeconds)
            subject.Step().World.Graphics.Collect(discarded, Camera.Main?.View ?? default);
        return subject;
    }

    /// <summary>Shows the game as it stands to the onlooker, with a suffix where a tour has several stops.</summary>
    public abstract void Capture(TestGame subject, string suffix = "");

    public void Dispose() => game?.Dispose();
}
