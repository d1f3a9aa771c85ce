namespace Wardkeep.Engine.Widgets;

/// <summary>The root of a scene's widgets. Only what hangs under a canvas is drawn as interface and takes presses.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas of a higher order lies over one of a lower order.</summary>
    public int Order { get; init; }

    public SpriteAtlas? Atlas { get; set; }

    protected override void OnActivated() => World.Current.Interface.Add(this);

    protected override void OnDeactivated() => World.Current.Interface.Remove(this);
}
