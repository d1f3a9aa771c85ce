namespace Wardkeep.Game.UI;

// The cards that explain aiming and the supplies stand where they cover neither the tower panel that they explain nor the
// tower itself; the lesson's message and Lans then make room for the card as for anything else the step speaks of.
public sealed partial class GameTutorialPanel
{
    private const float CardGap = 16;

    /// <summary>Where a card rests when nothing stands in its way: low in the middle, between the tower panel's two blocks.</summary>
    public Vector2 cardHome = new(0, -356);

    protected override void OnLateFrame()
    {
        PlaceCard();
        base.OnLateFrame();
    }

    private void PlaceCard()
    {
        if (new[] { towerAttackExplanation, consumableExplanation }.FirstOrDefault(card => card.Active) is not { } shown)
            return;

        var card = shown.Require<Widget>();
        var origin = card.ScreenBounds.Center - card.Position;
        var size = card.ScreenBounds.Size;
        List<Rect> keepClear = [.. AreasOf(subjects.Where(widget => !IsPartOf(widget, shown))), .. GroundShown()];
        List<Rect> ratherClear = [.. AreasOf(landmarks)];
        var home = origin + cardHome;
        var ground = GroundShown().ToList();
        Vector2[] places =
        [
            home, .. ClearSpace.Nudged(home, size, [.. keepClear, .. ratherClear], CardGap),
            .. ground.SelectMany(area => ClearSpace.Beside(area, size, CardGap)),
        ];
        card.Position = ClearSpace.Message(Screen(), size, places, keepClear, ratherClear) - origin;
    }

    private static bool IsPartOf(Widget widget, SceneObject whole)
    {
        for (var owner = widget.Owner; owner is not null; owner = owner.Parent)
        {
            if (owner == whole)
                return true;
        }

        return false;
    }
}
