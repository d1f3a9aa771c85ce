namespace Wardkeep.Game.UI;

// Lans and his message keep clear of what a step shows: the lit control, what the words speak of, and, for Lans, the screen's
// other landmarks. Both are placed anew every frame, so they give way to panels that slide in and to a resized window.
public partial class TutorialPanel
{
    /// <summary>Lans shrinks to make room, but a smaller bust than this would be a mere speck, and he stays away.</summary>
    private const float SmallestPortrait = 200;

    /// <summary>How far below the screen's foot Lans stands, so that no seam shows under him.</summary>
    private const float PortraitSink = 4;

    private const float MessageGap = 16;

    /// <summary>Lans stands a little apart from what he keeps clear of, rather than flush against it.</summary>
    private const float PortraitGap = 6;

    /// <summary>The message's shapes, by their share of its usual width, from the usual one to the narrowest that reads well.</summary>
    private static readonly float[] MessageNarrowings = [1, 0.85f, 0.72f, 0.62f];

    /// <summary>How far from the middle Lans stands when nothing is in his way, as a share of the screen's width.</summary>
    public float portraitReach = 0.38f;

    public Vector2 portraitSize = new(460, 552);

    /// <summary>What a step's words may speak of: neither the message nor Lans ever covers one on show.</summary>
    public Widget[] subjects = [];

    /// <summary>The rest of the screen that the player keeps an eye on, which Lans keeps clear of too.</summary>
    public Widget[] landmarks = [];

    /// <summary>
    /// What the present step's words speak of, where that is not the subjects: those then count only as landmarks, since a
    /// screen that is mostly subject has no room to keep all of it clear.
    /// </summary>
    protected IReadOnlyList<Widget> stepSubjects = [];

    private IEnumerable<Widget> Subjects => stepSubjects.Count > 0 ? stepSubjects : subjects;

    private IEnumerable<Widget> Landmarks => stepSubjects.Count > 0 ? [.. landmarks, .. subjects] : landmarks;

    private CharacterPosition? speaker;
    private Vector2 messagePlace;
    private Vector2 messageSlide;

    /// <summary>The shape that the step gave its message, before any narrowing.</summary>
    private Vector2 usualMessageSize;

    /// <summary>Where the message rests once it has slid in, with the line under it; empty while it is away.</summary>
    private Rect messageArea;

    protected static IEnumerable<Rect> AreasOf(IEnumerable<Widget> widgets) =>
        widgets.Where(widget => widget.IsShown).Select(widget => widget.ScreenBounds).Where(area => !area.IsEmpty);

    protected static Rect Screen() => Rect.Around(Vector2.Zero, World.Current.Interface.Size);

    /// <summary>Everything that the words of the step may point the player at.</summary>
    private List<Rect> WhatTheStepShows()
    {
        List<Rect> shown = [.. AreasOf(Subjects), .. GroundShown(), litArea(), openArea()];
        if (finger.IsShown)
            shown.Add(finger.ScreenBounds);

        return shown.FindAll(area => !area.IsEmpty);
    }

    /// <summary>What the step shows of the world under the interface, in the interface's units.</summary>
    protected virtual IEnumerable<Rect> GroundShown() => [];

    private void PlaceMessageAndPortrait()
    {
        // The overlay stays on after a lesson, and should then cost a battle nothing.
        if (speaker is null && messageWindow.Alpha <= 0)
            return;

        var (shown, marks) = (WhatTheStepShows(), AreasOf(Landmarks).ToList());
        PlaceMessage(shown, marks);
        shown.Add(messageArea);
        shown.AddRange(marks);
        PlacePortrait(shown);
    }

    /// <summary>
    /// The message never covers what the step shows, and covers the screen's landmarks only where it must. Where no place
    /// keeps clear in its usual shape, it takes a narrower and taller one, which fits in a column beside a wide panel.
    /// </summary>
    private void PlaceMessage(List<Rect> keepClear, List<Rect> ratherClear)
    {
        if (messageWindow.Alpha <= 0 || usualMessageSize.X <= 0)
        {
            messageArea = default;
            return;
        }

        // The window is scaled within a group of its own, and the line under it reaches below its frame.
        var bounds = messageWindow.ScreenBounds;
        var (origin, scale) = (bounds.Center - messageWindow.Position, bounds.Width / messageWindow.Width);
        var below = clickHint.Active ? MathF.Max(0, bounds.Bottom - clickHint.Require<Widget>().ScreenBounds.Bottom) : 0;
        var lowering = new Vector2(0, below / 2);

        var chosen = (Shape: usualMessageSize, Place: Vector2.Zero, Size: Vector2.Zero);
        foreach (var narrowing in MessageNarrowings)
        {
            var shape = new Vector2(usualMessageSize.X * narrowing, usualMessageSize.Y / narrowing);
            var size = shape * scale + new Vector2(0, below);
            var rest = RestFor(size, origin, lowering, keepClear, ratherClear);
            var isClear = !ClearSpace.Meets(Rect.Around(rest, size), keepClear);
            if (narrowing == 1 || isClear)
                chosen = (shape, rest, size);

            if (isClear)
                break;
        }

        Reshape(chosen.Shape);
        messageArea = Rect.Around(chosen.Place, chosen.Size);
        messageWindow.Position = chosen.Place + lowering - origin + messageSlide;
    }

    private Vector2 RestFor(Vector2 size, Vector2 origin, Vector2 lowering, List<Rect> keepClear, List<Rect> ratherClear)
    {
        var target = openArea() is { IsEmpty: false } open ? open : litArea();
        var besides = target.IsEmpty ? [] : ClearSpace.Beside(target, size, MessageGap);
        Vector2[] corners = [Vector2.Zero, topLeftPosition, topRightPosition, bottomLeftPosition, bottomRightPosition];
        var home = origin + messagePlace - lowering;
        Vector2[] places =
        [
            home, .. ClearSpace.Nudged(home, size, [.. keepClear, .. ratherClear], MessageGap), .. besides,
            .. corners.Select(corner => origin + corner - lowering), .. ClearSpace.AlongEdges(Screen(), size, MessageGap),
        ];
        return ClearSpace.Message(Screen(), size, places, keepClear, ratherClear);
    }

    /// <summary>Gives the window another shape; the text keeps its margins, and the line under the frame stays under it.</summary>
    private void Reshape(Vector2 shape)
    {
        var change = shape - messageWindow.Size;
        if (change == Vector2.Zero)
            return;

        messageWindow.Size = shape;
        messageLabel.Size += change;
        clickHint.Require<Widget>().Y -= change.Y / 2;
    }

    private void PlacePortrait(List<Rect> keepClear)
    {
        leftCharacter.Owner.Active = rightCharacter.Owner.Active = false;
        if (speaker is not { } side)
            return;

        var screen = Screen() with { Bottom = Screen().Bottom - PortraitSink };
        var home = Rect.Around(new Vector2(portraitReach * screen.Width, screen.Bottom + portraitSize.Y / 2), portraitSize);
        if (side == CharacterPosition.Left)
            home = Rect.Around(home.Center with { X = -home.Center.X }, portraitSize);

        var apart = keepClear.ConvertAll(thing => thing.Grown(PortraitGap));
        var room = ClearSpace.Portrait(screen, home, side == CharacterPosition.Right, apart);
        if (room.Height < SmallestPortrait)
            return;

        var portrait = room.Center.X > 0 ? rightCharacter : leftCharacter;
        portrait.Owner.Active = true;
        (portrait.Position, portrait.Size) = (new Vector2(room.Center.X, room.Bottom), room.Size);
    }
}
