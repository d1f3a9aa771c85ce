namespace Wardkeep.Game.UI;

/// <summary>A full-screen panel. With animation it fades; without, its object is simply switched on or off.</summary>
public interface IPanelControl
{
    void Show(bool withAnimation);

    void Hide(bool withAnimation);
}
