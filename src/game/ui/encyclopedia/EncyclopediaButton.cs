/*
 * Shows one entry of the book as open or closed and as selected or not. The collider doubles as
 * the stored state: IsActive reads it, and setting IsActive changes it together with the sprites
 * and the picture's opacity. The panel uses ItemName to find out what to present.
 */
namespace Wardkeep.Game.UI;

/// <summary>The button of one monster or tower. Its picture's name says which.</summary>
public class EncyclopediaButton : Component
{
    private const float ClosedAlpha = 0.5f;

    public required Sprite bg;
    public required Sprite frame;
    public required HitBox boxCollider;

    /// <summary>A picture rendered from a model.</summary>
    public Sprite? icon;

    /// <summary>A painted picture.</summary>
    public Sprite? icon2;

    public virtual string ItemName => (icon ?? icon2)?.SpriteName ?? "";

    public virtual bool IsActive
    {
        get => boxCollider.Enabled;
        set
        {
            boxCollider.Enabled = value;
            bg.SpriteName = value ? "blue_round_bg" : "round_gray_bg_big";
            frame.SpriteName = value ? "round_border" : "round_border_gray";
            icon?.Alpha = value ? 1 : ClosedAlpha;
            icon2?.Alpha = value ? 1 : ClosedAlpha;
        }
    }

    public virtual void SetSelected(bool isSelected)
    {
        // A closed entry keeps its grey look, whatever the selection does.
        if (IsActive)
            (bg.SpriteName, frame.SpriteName) = isSelected ? ("round_blue_bg_big", "round_border_blue") : ("blue_round_bg", "round_border");
    }
}
