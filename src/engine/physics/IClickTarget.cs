namespace Wardkeep.Engine.Physics;

/// <summary>A component that answers a click on a collider of its own object.</summary>
public interface IClickTarget
{
    void OnClick();
}
