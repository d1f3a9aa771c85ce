/*
 * Creates the widgets of a tutorial in its constructor, then Attach hands them to a TutorialPanel
 * and adds that panel to the root. Everything starts hidden or transparent except the finger and
 * the bands' blockers, whose group is hidden as a whole. Call Attach once per overlay, as each
 * call adds another label, hint and key catcher.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout that both scenes' lessons share: the bands, Lans, his message and the finger.</summary>
internal sealed class TutorialOverlay
{
    private const float MessageScale = 1.25f;

    private static readonly Color Dusk = Color.Hex(0x0a1020, 0);

    private readonly Widget[] dimmers;
    private readonly Widget[] blockers;
    private readonly Widget blockerGroup;
    private readonly Sprite frame;
    private readonly Sprite left;
    private readonly Sprite right;
    private readonly Widget finger;

    public TutorialOverlay(Widget canvas)
    {
        // Attach reads the bands and blockers by index, so this order must match its assignments.
        string[] sides = ["Top", "Bottom", "Left", "Right"];
        Root = canvas.AddPanel("Tutorial");
        dimmers = [.. sides.Select(side => Root.AddWidget($"Dim{side}", new ColorBox()).Tinted(Dusk))];
        frame = Root.AddSprite("main_frame", 0, 0);
        frame.Alpha = 0;
        blockerGroup = Root.AddGroup("Blockers").Hidden();
        blockers = [.. sides.Select(side => blockerGroup.AddGroup($"Block{side}").Silent())];
        left = AddLans();
        right = AddLans();
        right.FlipX = true;

        // The scale applies to all that is added to the message: the hint's 27 point text shows at
        // 33.75.
        Message = Root.AddGroup("Messages").At(0, 50).AddSprite("Message", "card_parchment", 0, 0).Scaled(MessageScale);
        Message.Alpha = 0;

        finger = Root.AddGroup("Finger", 130, 130);
        var hand = finger.AddIcon("finger", 120).At(-16, 48).Turned(135);
        hand.FlipX = true;
        // The swaying sits on the hand, not on its group, so the panel can place the group without
        // disturbing it.
        hand.Owner.Add(new Beckoning(new Vector2(7, 7)));
    }

    public Panel Root { get; }
    public Sprite Message { get; }

    /// <summary>The widgets on <paramref name="screen"/> of these names, shown or not.</summary>
    public static Widget[] Named(Widget screen, params string[] names) =>
        [.. screen.Owner.GetAllInChildren<Widget>(evenInactive: true).Where(widget => names.Contains(widget.Owner.Name))];

    /// <summary>
    /// Returns the same panel with its own type, so a caller can set its special fields before and
    /// use it after.
    /// </summary>
    public T Attach<T>(T panel, Action onEscape) where T : TutorialPanel
    {
        (panel.topSprite, panel.bottomSprite, panel.leftSprite, panel.rightSprite) = (dimmers[0], dimmers[1], dimmers[2], dimmers[3]);
        (panel.topCollider, panel.bottomCollider) = (blockers[0], blockers[1]);
        (panel.leftCollider, panel.rightCollider) = (blockers[2], blockers[3]);
        (panel.colliders, panel.lightFrame, panel.finger) = (blockerGroup.Owner, frame, finger);
        (panel.leftCharacter, panel.rightCharacter, panel.messageWindow) = (left, right, Message);
        panel.messageLabel = Message.AddLabel("Text", 0, 0, TextStyle.Prose);
        panel.messageLabel.LineSpacing = 1.12f;
        panel.clickHint = Message.AddText("Tutorial/Continue", 500, 40, TextStyle.Heading.Sized(27)).OnOneLine().At(0, -178).Hidden().Owner;
        // The catcher lives on the blockers' group, so it shares that group's object, which the
        // panel receives as its colliders.
        blockerGroup.Owner.Add(new KeyCatcher(onEscape));
        foreach (var blocker in blockers)
            blocker.OnClick(panel.OnBlackColliderClick);

        // Added last, so the panel has all its parts when it joins the scene.
        return Root.Owner.Add(panel);
    }

    // The lesson places him, clear of what each step shows.
    private Sprite AddLans() => Root.AddSprite("Lans_portrait", 460, 552).At(Pivots.Bottom, 0, 0).Hidden();
}
