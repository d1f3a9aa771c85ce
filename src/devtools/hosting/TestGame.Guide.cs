namespace Wardkeep.DevTools.Hosting;

// A player who does as Lans says, reads what is shown, and starts random levels.
public sealed partial class TestGame
{
    private const float ReadingSeconds = 1;

    /// <summary>The overlay of the scene that is loaded.</summary>
    public TutorialPanel Tutorial => Find<TutorialPanel>();

    /// <summary>A lesson has steps left, or its last one still waits for its press.</summary>
    public bool IsInLesson => Tutorial.IsTeaching || Tutorial.Target is not null;

    /// <summary>Where the lesson wants the next click; nowhere while the player is left to pick a build place.</summary>
    public Vector2? PixelOfLessonStep =>
        Tutorial.awaitColliderClick ? World.Interface.ToPixels(Vector2.Zero) : Tutorial.Target is { } control ? PixelOf(control) : null;

    /// <summary>Takes one step of a lesson. A build place is needed only where the player is left to pick one.</summary>
    public TestGame Obey(DropArea? place = null)
    {
        if (PixelOfLessonStep is { } pixel)
            ClickPixel(pixel);
        else
            SelectPlace(place ?? BuildPlaces[0]);

        return Run(ReadingSeconds);
    }

    /// <summary>Follows the lesson under way, if there is one, to its end.</summary>
    /// <param name="beforeStep">Is told the number of each step before it is taken, such as to picture it.</param>
    /// <exception cref="InvalidOperationException">The lesson offers no way on.</exception>
    public TestGame FollowLesson(DropArea? place = null, Action<int>? beforeStep = null)
    {
        const int MostSteps = 12;
        for (var step = 0; IsInLesson; step++)
        {
            if (step == MostSteps)
                throw new InvalidOperationException($"The lesson is stuck at \"{Tutorial.messageLabel.Text}\".");

            beforeStep?.Invoke(step);
            Obey(place);
        }

        return this;
    }

    /// <summary>Reads and closes the introductions of monsters that are open.</summary>
    /// <remarks>Its bands let no click through until they have faded, so it waits for that too.</remarks>
    public TestGame CloseIntroductions(GameTutorialPanel panel)
    {
        if (!panel.newUnitWindow.Active)
            return this;

        while (panel.newUnitWindow.Active)
            RunUntil(() => panel.closeHint.Active).Click(panel.newUnitWindow.Require<Widget>());

        return RunUntil(() => !panel.colliders.Active || panel.IsTeaching);
    }

    /// <summary>From the menu's column to the window of the random level, with each choice from 0 to 2.</summary>
    public TestGame OpenRandomLevel(int waves = 1, int size = 1, int difficulty = 1, int resources = 1)
    {
        Prefs.Write(RandomLevelInfoWindow.WavesKey, waves);
        Prefs.Write(RandomLevelInfoWindow.SizeKey, size);
        Prefs.Write(RandomLevelInfoWindow.DifficultyKey, difficulty);
        Prefs.Write(RandomLevelInfoWindow.ResourcesKey, resources);
        return Choose("Missions/Face", "RandomLevel");
    }

    /// <summary>Starts the level of the open window. It is a summer one unless asked otherwise.</summary>
    public TestGame StartRandomLevel(bool winter = false)
    {
        if (Find<RandomLevelInfoWindow>().winterCheck.Value != winter)
            Click("RandomLevelInfo/Winter");

        return Click("RandomLevelInfo/Start").AwaitScene();
    }
}
