namespace Wardkeep.Engine.Input;

/// <summary>Hears the pointer come to, leave, press and release the hit box of its object.</summary>
public interface IPointerReceiver
{
    void OnHoverChanged(bool hovered);

    void OnPressChanged(bool pressed);
}
