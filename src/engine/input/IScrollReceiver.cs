namespace Wardkeep.Engine.Input;

/// <summary>Hears drags and wheel turns on any hit box at or under its object.</summary>
public interface IScrollReceiver
{
    /// <summary>The content should move up by this many interface units.</summary>
    void OnScrolled(float distance);
}
