namespace Wardkeep.Game.UI;

/// <summary>The fades that all panels share. They run on the game clock, so a stopped battle cannot use them.</summary>
public static class PanelControlExtention
{
    public const float timeToShow = 0.5f;

    /// <summary>Fades a panel in while <paramref name="blockCollider"/> swallows input.</summary>
    public static void ShowAnimation(
        this IPanelControl panelControl, Panel panel, SceneObject blockCollider, Action? onCompleteAction = null)
    {
        panel.Alpha = 0;
        panel.Owner.Active = true;
        FadeBlocked(panel, 1, blockCollider, onCompleteAction);
    }

    /// <summary>Fades a panel out while <paramref name="blockCollider"/> swallows input. Its object stays active.</summary>
    public static void HideAnimation(
        this IPanelControl panelControl, Panel panel, SceneObject blockCollider, Action? onCompleteAction = null) =>
        FadeBlocked(panel, 0, blockCollider, onCompleteAction);

    public static void ShowAnimation(this Widget widget)
    {
        widget.Alpha = 0;
        widget.Owner.Active = true;
        widget.SetTransparency(1, timeToShow);
    }

    public static void HideAnimation(this Widget widget) => widget.SetTransparency(0, timeToShow);

    public static Tween SetTransparency(this Widget widget, float alpha, float timeToChange) => widget.FadeTo(alpha, timeToChange);

    private static void FadeBlocked(Panel panel, float alpha, SceneObject blockCollider, Action? onCompleteAction)
    {
        blockCollider.Active = true;
        panel.FadeTo(alpha, timeToShow).Then(() =>
        {
            // A panel closed while it was fading in is still fading out, and its buttons must not wake up meanwhile.
            blockCollider.Active = Tween.IsAnyRunning(panel);
            onCompleteAction?.Invoke();
        });
    }
}
