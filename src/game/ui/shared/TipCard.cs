namespace Wardkeep.Game.UI;

/// <summary>Shows the tip of the control under the mouse, just above or below that control and within the screen.</summary>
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
        var reach = (World.Current.Interface.Size.X - card.Width) / 2 - Gap;
        var rise = (control.Height + card.Height) / 2 + Gap;
        card.Position = new Vector2(Math.Clamp(control.Center.X, -reach, reach), control.Center.Y + (control.Center.Y > 0 ? -rise : rise));
    }
}
