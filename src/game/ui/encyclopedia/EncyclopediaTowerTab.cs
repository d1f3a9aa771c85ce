namespace Wardkeep.Game.UI;

/// <summary>The tab of a family of towers, which keeps its picture and only dims.</summary>
public sealed class EncyclopediaTowerTab : EncyclopediaTab
{
    private bool _isActive;

    public override bool Active
    {
        get => _isActive;
        set => Switch(_isActive = value);
    }
}
