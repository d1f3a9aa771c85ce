namespace Wardkeep.Game.UI;

/// <summary>How far the player has come with a selectable item.</summary>
public enum ClickableState
{
    /// <summary>Locked, and drawn grey.</summary>
    Unavailiable,
    Avaliable,
    Upgraded,
}
