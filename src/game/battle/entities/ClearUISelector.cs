namespace Wardkeep.Game.Battle;

/// <summary>The land around the build places. A click on it clears the selection, and its border boxes follow the season.</summary>
public partial class ClearUISelector : Component, IClickTarget
{
    public MeshRenderer[] boxes1 = [];
    public MeshRenderer[] boxes2 = [];
    public Material material1 = Material.Plain;
    public Material material2 = Material.Plain;
    public Material winterMaterial1 = Material.Plain;
    public Material winterMaterial2 = Material.Plain;

    public bool InvitesClicks => false;

    public void SetMaterial(bool isWinter)
    {
        foreach (var box in boxes1)
            box.Material = isWinter ? winterMaterial1 : material1;
        foreach (var box in boxes2)
            box.Material = isWinter ? winterMaterial2 : material2;
    }

    public virtual void OnClick() => Messenger.Broadcast(GameEvents.CLICK_CLEAR_DROP_AREA, MessengerMode.DONT_REQUIRE_LISTENER);
}
