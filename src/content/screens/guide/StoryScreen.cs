/*
 * Builds the dialogue screen and gives its parts to a PlotPanel, which takes over from there. The
 * two sides share their helpers and differ only by a sign, -1 or 1. Handlers are attached after
 * the panel exists, since they call it: a press on the shade goes to OnPlotClick, and Escape hides
 * the panel.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of a dialogue: two large portraits, each with a speech window beside it.</summary>
internal static class StoryScreen
{
    private const int Left = -1, Right = 1;
    private const float WindowWidth = 900;
    private const float WindowHeight = 250;

    public static PlotPanel Build(Widget canvas)
    {
        var screen = canvas.AddPanel("PlotPanel");
        var shade = screen.AddShade();
        screen.AddSprite("fade_down", 0, 0).FillingScreen().Tinted(Color.Hex(0x0a1020, 0.85f)).FlipY = true;
        var (leftPortrait, rightPortrait) = (AddPortrait(screen, Left), AddPortrait(screen, Right));
        var foot = screen.AddGroup("Foot").Pinned(Pivots.Bottom);
        // The key catcher gets an object of its own, so the panel can switch it apart from the
        // rest of the screen.
        var keys = screen.Owner.AddChild("Keys");
        var panel = screen.Owner.Add(new PlotPanel
        {
            myPanel = screen,
            leftCharacter = leftPortrait,
            leftDialogWindow = AddWindow(foot, Left, out var leftName, out var leftLine),
            leftName = leftName,
            leftLabel = leftLine,
            rightCharacter = rightPortrait,
            rightDialogWindow = AddWindow(foot, Right, out var rightName, out var rightLine),
            rightName = rightName,
            rightLabel = rightLine,
            keyBlocker = keys,
            blockCollider = screen.AddBlocker(),
        });
        shade.OnClick(panel.OnPlotClick).Button().sound = "PageTurn";
        keys.Add(new KeyCatcher(onEscape: () => panel.Hide(true)));
        return panel;
    }

    /// <summary>
    /// The anchor is 0.2 of the screen's width for the left speaker and 0.8 for the right, whatever
    /// the aspect ratio.
    /// </summary>
    private static Sprite AddPortrait(Widget screen, int side) =>
        screen.AddSprite("Speaker", Sprite.Nothing, 680, 816).At(Pivots.Bottom, 0, 0).Pinned(new Vector2(0.5f + side * 0.3f, 0), 0, -4);

    /// <summary>
    /// Both windows take the same place, 30 units above the foot's origin, and would cover each
    /// other if shown together. Only the name plate moves with the side.
    /// </summary>
    private static Sprite AddWindow(Widget foot, int side, out Label name, out Label line)
    {
        var window = foot.AddSprite("Speech", "card_parchment", WindowWidth, WindowHeight).At(0, WindowHeight / 2 + 30);
        // Shifted left to clear the arrow: the text ends at x = 356 and the arrow begins at 371.
        // Its top, at 75, stays below the name plate, which starts at 93.
        line = window.AddLabel("Line", WindowWidth - 140, WindowHeight - 76, TextStyle.Prose.Sized(42))
            .Aligned(TextAlign.Left).At(-24, -12);
        var plate = window.AddSprite("Name", "pill_navy", 400, 76).At(side * 226, WindowHeight / 2 + 6);
        name = plate.AddLabel("Caption", 356, 54, TextStyle.Heading.Sized(40)).OnOneLine();
        window.AddIcon("pointer_arrow", 50).At(WindowWidth / 2 - 54, 58 - WindowHeight / 2).Owner.Add(new Beckoning(new Vector2(0, 5)));
        return window;
    }
}
