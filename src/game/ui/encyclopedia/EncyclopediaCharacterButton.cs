/*
 * Changes the base button's looks for characters: a closed one has its picture tinted black
 * instead of faded, and ItemName drops the picture's suffix, so that "Elder_portrait" gives
 * "Elder", which the panel can parse as a Character.
 */
namespace Wardkeep.Game.UI;

/// <summary>The button of one of the story's characters, who is a silhouette until met.</summary>
public sealed class EncyclopediaCharacterButton : EncyclopediaButton
{
    public override string ItemName => base.ItemName.Replace("_portrait", "");

    public override bool IsActive
    {
        get => boxCollider.Enabled;
        set
        {
            boxCollider.Enabled = value;
            (bg.SpriteName, frame.SpriteName) = ("panels_bg_dark_blue", "main_frame");
            icon2?.Color = value ? Color.White : Color.Black;
        }
    }

    public override void SetSelected(bool isSelected)
    {
        if (IsActive)
            (bg.SpriteName, frame.SpriteName) = isSelected ? ("panels_bg", "main_frame_blue") : ("panels_bg_dark_blue", "main_frame");
    }
}
