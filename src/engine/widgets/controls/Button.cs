namespace Wardkeep.Engine.Widgets;

/// <summary>Runs its handlers when the hit box on its object is clicked, and shows its state by a tint.</summary>
public class Button : Component, IClickTarget, IPointerReceiver
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color DisabledTint = new(0.55f, 0.55f, 0.55f);

    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    /// <summary>Whether it can be pressed. This switches the hit box, so presses on a disabled button fall through.</summary>
    public bool IsEnabled
    {
        get => Enabled && Owner.Get<HitBox>() is { Enabled: true };
        set
        {
            (Owner.Get<HitBox>() ?? (Component)this).Enabled = value;
            isPressed = false;
            ShowState(State);
        }
    }

    public ButtonState State => !IsEnabled ? ButtonState.Disabled
        : isPressed ? ButtonState.Pressed
        : isHovered ? ButtonState.Hover
        : ButtonState.Normal;

    public virtual void OnClick()
    {
        if (IsEnabled)
            Clicked?.Invoke();
    }

    public void OnHoverChanged(bool hovered)
    {
        isHovered = hovered;
        ShowState(State);
    }

    public void OnPressChanged(bool pressed)
    {
        isPressed = pressed;
        ShowState(State);
    }

    protected override void OnActivated()
    {
        isPressed = false;
        ShowState(State);
    }

    protected virtual void ShowState(ButtonState state)
    {
        if (Owner.Get<Widget>() is not { } face)
            return;

        var tint = state switch { ButtonState.Pressed => PressedTint, ButtonState.Disabled => DisabledTint, _ => Color.White };
        face.Color = tint with { A = face.Alpha };
    }
}
