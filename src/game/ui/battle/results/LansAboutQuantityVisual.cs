namespace Wardkeep.Game.UI;

/// <summary>Lans explains that the battle was lost because too many monsters were alive at once.</summary>
public sealed class LansAboutQuantityVisual : HintWindow
{
    public void Show() => Open();
}
