namespace Wardkeep.Engine.Graphics;

/// <summary>
/// A component that puts something in the picture while enabled. A subclass that overrides activation must call the base.
/// </summary>
public abstract class Renderer : Component
{
    internal int Slot { get; set; }

    /// <summary>Adds itself to a picture. Never called without a window, so nothing in the game may depend on it.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnActivated() => World.Current.Graphics.Add(this);

    protected override void OnDeactivated() => World.Current.Graphics.Remove(this);
}
