namespace Wardkeep.Game.UI;

/// <summary>An item that can be selected, and that may still be locked.</summary>
public interface IClickable
{
    ClickableState State { get; set; }

    void SetSelected(bool selected);
}
