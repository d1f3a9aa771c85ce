namespace Wardkeep.DevTools.Soak;

/// <summary>Does whatever a player or the world around the game can do, in any order and at any pace.</summary>
public sealed class RandomPlayer
{
    /// <summary>Controls that leave or stop something get their turn seldom, or no visit would go deep.</summary>
    private static readonly Dictionary<string, int> OddsAgainst = new()
    {
        ["Restart"] = 12,
        ["MainMenu"] = 4,
        ["Menu"] = 12,
        ["Pause"] = 8,
        ["Start"] = 4,
        ["Back"] = 4,
        ["Sell"] = 6,
    };

    private readonly Session session;
    private readonly Hands hands;
    private readonly Action[] deeds;

    public RandomPlayer(Session session)
    {
        this.session = session;
        hands = new Hands(session);
        (int Weight, Action Deed)[] weighted =
        [
            (1100, ClickControl),
            (250, hands.ClickPlace),
            (120, hands.ClickAnywhere),
            (80, hands.ClickAgain),
            (60, ClickTwoControls),
            (120, hands.PressAnyKey),
            (25, PressEscape),
            (60, LiftPause),
            (60, hands.Drag),
            (30, hands.Pinch),
            (50, hands.TurnWheel),
            (50, hands.Hover),
            (10, Resize),
            (8, SetCalendar),
            (30, TurnFortune),
            (1, Kill),
        ];
        deeds = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    /// <summary>Whether the game may be killed or quit, and started again.</summary>
    public bool MayRestart { get; init; } = true;

    public void Play(int inputs)
    {
        for (var i = 0; i < inputs; i++)
        {
            session.Pick(deeds)();
            session.Tally.Inputs++;
            Pause();
            if (session.Game.Application.HasQuit)
                StartAgain();
        }
    }

    /// <summary>Mostly a frame, sometimes none at all, sometimes the length of a fade, and now and then that of an ad.</summary>
    private void Pause()
    {
        var roll = session.Dice.Value;
        if (roll < 0.1f)
            return;

        session.Wait(roll switch { < 0.9f => 0.01f, < 0.995f => session.Dice.Range(0.1f, 0.7f), _ => 5.5f });
        while (!session.Game.World.Input.IsIdle)
            session.Step();

        // Texts are laid out only when they are drawn.
        if (session.OneIn(20))
            session.Game.World.Interface.Draw();
    }

    private Control? PickControl() => hands.PickControl(control => session.OneIn(OddsAgainst.GetValueOrDefault(control.Name, 1)));

    private void ClickControl()
    {
        if (PickControl() is { } control)
        {
            hands.Click(control);
            return;
        }

        // Something is fading or loading, which is just when an impatient player reaches for the keys.
        var isLoading = LoadingScript.Link.IsLoading;
        if (session.OneIn(isLoading ? 3 : 20))
            PressEscape();
        else if (session.OneIn(3))
            hands.PressAnyKey();
        else
            hands.ClickPlace();

        if (!isLoading && session.OneIn(2))
            session.Wait(0.3f);
    }

    private void ClickTwoControls()
    {
        if (PickControl() is { } first && PickControl() is { } second)
            hands.ClickTwo(first, second);
        else
            hands.ClickAnywhere();
    }

    private void PressEscape() => hands.Press(Key.Escape);

    /// <summary>Left to chance, a battle would be paused for half of its time.</summary>
    private void LiftPause()
    {
        if (session.Battle is { IsPause: true })
            hands.Press(Key.Space);
        else
            ClickControl();
    }

    private void Resize()
    {
        var size = session.OneIn(2)
            ? session.Pick(session.Game.Screen.Resolutions)
            : new Resolution(session.Dice.Range(640, 3840), session.Dice.Range(360, 2160));
        session.Note($"resize to {size}");
        session.Game.Screen.Resolution = size;
    }

    /// <summary>Mostly on to a coming day, but clocks are also put back, and wrong by years.</summary>
    private void SetCalendar()
    {
        var days = session.OneIn(10) ? session.Dice.Range(-3000f, 3000f) : session.Dice.Range(-0.5f, 2f);
        session.Game.Calendar.Now = session.Game.Calendar.Now.AddDays(days);
        session.Note($"set the date to {session.Game.Calendar.Now:s}");
    }

    private void TurnFortune()
    {
        new Fortune(session).Turn();
        ClickControl();
    }

    private void Kill()
    {
        if (MayRestart)
            session.Restart();
        else
            ClickControl();
    }

    private void StartAgain()
    {
        session.Game.Application.HasQuit = false;
        if (!MayRestart || !session.OneIn(10))
            return;

        Prefs.Flush();
        session.Restart();
    }
}
