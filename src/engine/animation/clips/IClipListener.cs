namespace Wardkeep.Engine.Animation;

/// <summary>A component that hears the events of the clips that play on its own object.</summary>
public interface IClipListener<in TCue>
{
    void OnClipEvent(TCue cue);
}
