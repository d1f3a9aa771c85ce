/*
 * Links a tab's look to its page and to an action given through Init. Setting Active changes the
 * sprite and calls Switch, which fades the page and, on opening only, runs the action, by which
 * the panel selects a nested tab or a first entry.
 */
namespace Wardkeep.Game.UI;

/// <summary>A tab that fades its page in and out, in real time since the battle stands still under the book.</summary>
public class EncyclopediaTab : Component
{
    private const float timeToShowHideWidget = 0.2f;
    private const float InactiveAlpha = 0.5f;
    private const string ActiveSprite = "square_button_green";

    private Action? action;
    private Tween? tweener;

    public required Sprite bg;
    public required Widget connectingWidget;

    public virtual bool Active
    {
        get => bg.SpriteName == ActiveSprite;
        set
        {
            bg.SpriteName = value ? ActiveSprite : "square_button_normal";
            Switch(value);
        }
    }

    public void Init(Action onActivateAction) => action = onActivateAction;

    protected override void OnTearDown() => action = null;

    protected void Switch(bool active)
    {
        bg.Alpha = active ? 1 : InactiveAlpha;
        // A quick change of tabs can leave the last fade running, and it would work against the
        // new one.
        tweener?.Stop();
        tweener = connectingWidget.FadeTo(active ? 1 : 0, timeToShowHideWidget).OnRealClock();
        if (active)
            action?.Invoke();
    }
}
