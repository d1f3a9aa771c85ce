namespace Wardkeep.DevTools.Soak;

/// <summary>A careless player's gestures. They are only posted, so that several can meet in one frame.</summary>
public sealed class Hands(Session session)
{
    private const long SecondFinger = 2;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] BoundKeys = [Key.Space, Key.Enter, Key.Enter, Key.Tab, Key.M, Key.S, Key.T, Key.C, Key.Z];

    private Vector2 lastClick;

    private World World => session.Game.World;
    private Dice Dice => session.Dice;
    private Vector2 Anywhere => World.Interface.PixelSize * new Vector2(Dice.Value, Dice.Value);

    /// <summary>One of the wanted controls that a click would reach, if there is any.</summary>
    public Control? PickControl(Func<Control, bool> isWanted)
    {
        // A group is drawn first, so that a window's one button is as likely as the forty of the tree beside it.
        var groups = Control.Find().Where(isWanted).GroupBy(control => control.Widget.Owner.Parent).Select(Enumerable.ToList).ToList();
        while (groups.Count > 0)
        {
            var group = session.Pick(groups);
            var control = session.Pick(group);
            if (control.IsInReach)
                return control;

            group.Remove(control);
            if (group.Count == 0)
                groups.Remove(group);
        }

        return null;
    }

    public void Click(Control control)
    {
        session.Tally.Press(control);
        Click(control.Pixel, control.ToString());
    }

    /// <summary>Clicks a build place that is in view, by preference one with a tower. Outside a battle it clicks anywhere.</summary>
    public void ClickPlace()
    {
        if (session.Battle is null)
        {
            ClickAnywhere();
            return;
        }

        var window = new Rect(0, 0, World.Interface.PixelSize.X, World.Interface.PixelSize.Y);
        var places = session.Places.FindAll(place => window.Contains(PixelOf(place)));
        if (places.Count == 0 || session.OneIn(20))
        {
            // Random drags would take for ever to find the road again, or to bring a place out from under a panel.
            places = [session.Pick(session.Places)];
            session.Game.LookAt(places[0].TowerPosition);
        }

        if (places.Exists(place => place.IsBusy) && session.OneIn(2))
            places.RemoveAll(place => !place.IsBusy);
        Click(PixelOf(session.Pick(places)), "a build place");
    }

    public void ClickAnywhere() => Click(Anywhere, "anywhere");

    public void ClickAgain() => Click(lastClick, "again");

    /// <summary>Presses two controls with two fingers, and lifts both in the same frame.</summary>
    public void ClickTwo(Control first, Control second) => Post(
        $"click {first} and {second} together",
        new InputEvent.PointerDown(InputEvent.Mouse, first.Pixel),
        new InputEvent.PointerDown(SecondFinger, second.Pixel),
        new InputEvent.PointerUp(InputEvent.Mouse, first.Pixel),
        new InputEvent.PointerUp(SecondFinger, second.Pixel));

    public void Hover() => Post("hover", new InputEvent.PointerMove(InputEvent.Mouse, Anywhere));

    /// <summary>A drag, which may end outside the window.</summary>
    public void Drag()
    {
        var (from, to) = (Anywhere, 2 * Anywhere - World.Interface.PixelSize / 2);
        Post(
            $"drag from {from:0} to {to:0}",
            new InputEvent.PointerDown(InputEvent.Mouse, from),
            new InputEvent.PointerMove(InputEvent.Mouse, to),
            new InputEvent.PointerUp(InputEvent.Mouse, to));
    }

    public void Pinch()
    {
        var (held, from, to) = (Anywhere, Anywhere, Anywhere);
        Post(
            $"pinch from {from:0} to {to:0}",
            new InputEvent.PointerDown(InputEvent.Mouse, held),
            new InputEvent.PointerDown(SecondFinger, from),
            new InputEvent.PointerMove(SecondFinger, to),
            new InputEvent.PointerUp(SecondFinger, to),
            new InputEvent.PointerUp(InputEvent.Mouse, held));
    }

    public void TurnWheel() => Post("wheel", new InputEvent.Wheel(Anywhere, Dice.Range(-10f, 10f)));

    public void PressAnyKey() => Press(session.Pick(session.OneIn(10) ? AllKeys : BoundKeys));

    public void Press(Key key) => Post($"press {key}", new InputEvent.KeyDown(key));

    private Vector2 PixelOf(DropArea place) => session.Game.PixelOf(place.TowerPosition);

    private void Click(Vector2 pixel, string what)
    {
        lastClick = pixel;
        Post(
            $"click {what} at {pixel:0}",
            new InputEvent.PointerDown(InputEvent.Mouse, pixel),
            new InputEvent.PointerUp(InputEvent.Mouse, pixel));
    }

    private void Post(string deed, params ReadOnlySpan<InputEvent> events)
    {
        session.Note(deed);
        foreach (var input in events)
            World.Input.Post(input);
    }
}
