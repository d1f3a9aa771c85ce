namespace Wardkeep.Game.UI;

/// <summary>
/// Shows the tip of the control under the mouse, just above or below that control and within the screen, and aside from
/// what the screen spares, such as the place just chosen in a battle.
/// </summary>
public sealed class TipCard : Component
{
    private const float Delay = 0.35f;
    private const float FadeSeconds = 0.12f;
    private const float Gap = 16;

    private static readonly Vector2 Padding = new(56, 44);

    private HoverTip? tip;
    private double dueAt;

    public required Widget card;
    public required Label text;

    /// <summary>What the card must not cover, in the interface's units; empty where there is nothing.</summary>
    public Func<Rect>? spared;

    public void Follow(HoverTip hovered) => (tip, dueAt) = (hovered, Clock.RealNow + Delay);

    protected override void OnLateFrame()
    {
        if (tip is not { IsHovered: true, IsDestroyed: false })
        {
            card.Alpha = 0;
            return;
        }

        text.Term = tip.Term;
        card.Alpha = Scalar.ClampShare((float)(Clock.RealNow - dueAt) / FadeSeconds);
        card.Size = text.TextSize + Padding;
        var control = tip.Owner.Require<Widget>().ScreenBounds;
        var span = tip.clearOf is { IsShown: true } neighbour ? control.Union(neighbour.ScreenBounds) : control;
        card.Position = Place(control, span, spared?.Invoke() ?? default);
    }

    /// <summary>
    /// Beside the control, towards the middle of the screen, beyond the neighbour that it keeps clear of should that lie on
    /// the way; slid along or to its other side to keep clear. The span is the control with that neighbour.
    /// </summary>
    private Vector2 Place(Rect control, Rect span, Rect keepClear)
    {
        var screen = World.Current.Interface.Size;
        var reach = (screen - card.Size) / 2 - new Vector2(Gap);
        var rise = (span.Height + card.Height) / 2 + Gap;
        var towardsMiddle = control.Center.Y > 0 ? -1 : 1;
        var usual = new Vector2(Math.Clamp(control.Center.X, -reach.X, reach.X), span.Center.Y + towardsMiddle * rise);
        if (keepClear.IsEmpty)
            return usual;

        var aside = new[] { keepClear.Left - Gap - card.Width / 2, keepClear.Right + Gap + card.Width / 2 }
            .Select(x => usual with { X = x })
            .OrderBy(place => MathF.Abs(place.X - usual.X));
        Vector2[] places = [usual, .. aside, usual with { Y = span.Center.Y - towardsMiddle * rise }];
        foreach (var place in places)
        {
            var area = Rect.Around(place, card.Size);
            var isOnScreen = MathF.Abs(place.X) <= reach.X && MathF.Abs(place.Y) <= reach.Y;
            if (isOnScreen && area.Intersect(keepClear).IsEmpty)
                return place;
        }

        return usual;
    }
}
