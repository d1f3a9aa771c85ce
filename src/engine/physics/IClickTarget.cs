namespace Wardkeep.Engine.Physics;

/// <summary>A component that answers a click on a collider of its own object.</summary>
public interface IClickTarget
{
    /// <summary>Whether the mouse pointer shows that there is something to click.</summary>
    bool InvitesClicks => true;

    void OnClick();
}
