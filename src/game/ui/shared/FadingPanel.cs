namespace Wardkeep.Game.UI;

/// <summary>A panel that comes and goes with the shared fades, or at once.</summary>
public abstract class FadingPanel : Component, IPanelControl
{
    public required Panel myPanel;
    public required SceneObject blockCollider;

    public virtual void Show(bool withAnimation)
    {
        if (withAnimation)
            this.ShowAnimation(myPanel, blockCollider);
        else
            Owner.Active = true;
    }

    public virtual void Hide(bool withAnimation)
    {
        if (withAnimation)
            this.HideAnimation(myPanel, blockCollider);
        else
            Owner.Active = false;
    }
}
