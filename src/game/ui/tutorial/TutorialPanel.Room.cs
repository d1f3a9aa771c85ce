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

    /// <summary>How far from the middle Lans stands when nothing is in his way, as a share of the screen's width.</summary>
    public float portraitReach = 0.38f;

    public Vector2 portraitSize = new(460, 552);

    /// <summary>What a step's words may speak of: neither the message nor Lans ever covers one on show.</summary>
    public Widget[] subjects = [];

    /// <summary>The rest of the screen that the player keeps an eye on, which Lans keeps clear of too.</summary>
    public Widget[] landmarks = [];

    private CharacterPosition? speaker;
    private Vector2 messagePlace;
    private Vector2 messageSlide;

    /// <summary>Where the message rests once it has slid in, with the line under it; empty while it is away.</summary>
    private Rect messageArea;

    protected static IEnumerable<Rect> AreasOf(IEnumerable<Widget> widgets) =>
        widgets.Where(widget => widget.IsShown).Select(widget => widget.ScreenBounds).Where(area => !area.IsEmpty);

    protected static Rect Screen() => Rect.Around(Vector2.Zero, World.Current.Interface.Size);

    /// <summary>Everything that the words of the step may point the player at.</summary>
    private List<Rect> WhatTheStepShows()
    {
        List<Rect> shown = [.. AreasOf(subjects), .. GroundShown(), litArea(), openArea()];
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

        var (shown, marks) = (WhatTheStepShows(), AreasOf(landmarks).ToList());
        PlaceMessage(shown, marks);
        shown.Add(messageArea);
        shown.AddRange(marks);
        PlacePortrait(shown);
    }

    /// <summary>The message never covers what the step shows, and covers the screen's landmarks only where it must.</summary>
    private void PlaceMessage(List<Rect> keepClear, List<Rect> ratherClear)
    {
        if (messageWindow.Alpha <= 0 || messageWindow.Width <= 0)
        {
            messageArea = default;
            return;
        }

        // The window is scaled within a group of its own, and the line under it reaches below its frame.
        var bounds = messageWindow.ScreenBounds;
        var origin = bounds.Center - messageWindow.Position;
        var below = clickHint.Active ? MathF.Max(0, bounds.Bottom - clickHint.Require<Widget>().ScreenBounds.Bottom) : 0;
        var size = bounds.Size + new Vector2(0, below);
        var lowering = new Vector2(0, below / 2);

        var target = openArea() is { IsEmpty: false } open ? open : litArea();
        var besides = target.IsEmpty ? [] : ClearSpace.Beside(target, size, MessageGap);
        Vector2[] corners = [Vector2.Zero, topLeftPosition, topRightPosition, bottomLeftPosition, bottomRightPosition];
        var home = origin + messagePlace - lowering;
        Vector2[] places =
        [
            home, .. ClearSpace.Nudged(home, size, [.. keepClear, .. ratherClear], MessageGap), .. besides,
            .. corners.Select(corner => origin + corner - lowering),
        ];
        var rest = ClearSpace.Message(Screen(), size, places, keepClear, ratherClear);

        messageArea = Rect.Around(rest, size);
        messageWindow.Position = rest + lowering - origin + messageSlide;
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

        var room = ClearSpace.Portrait(screen, home, side == CharacterPosition.Right, keepClear);
        if (room.Height < SmallestPortrait)
            return;

        var portrait = room.Center.X > 0 ? rightCharacter : leftCharacter;
        portrait.Owner.Active = true;
        (portrait.Position, portrait.Size) = (new Vector2(room.Center.X, room.Bottom), room.Size);
    }
}
