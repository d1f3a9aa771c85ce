namespace Wardkeep.Game.UI;

/// <summary>A few words about a control, which its canvas's <see cref="TipCard"/> shows while the mouse rests on it.</summary>
public sealed class HoverTip : Component, IPointerReceiver
{
    public string? Term;

    /// <summary>A neighbour that the tip shows beyond rather than over, such as the choice that the control leaves standing.</summary>
    public Widget? clearOf;

    public bool IsHovered { get; private set; }

    public void OnHoverChanged(bool hovered)
    {
        IsHovered = hovered;
        if (hovered)
            Owner.GetInParents<Canvas>()?.Owner.GetInChildren<TipCard>()?.Follow(this);
    }

    public void OnPressChanged(bool pressed)
    {
    }
}
