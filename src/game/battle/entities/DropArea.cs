namespace Wardkeep.Game.Battle;

/// <summary>A build place beside the road. A click opens the build window, or selects the tower that stands here.</summary>
public class DropArea : Component, IClickTarget
{
    public int Id { get; set; }
    public bool IsDefaultDropZone { get; set; }
    public CurrentDropAreaBonus Bonus { get; set; }
    public Transform? towerPoint { get; set; }

    public bool IsBusy { get; private set; }
    public TowerBase? towerBase { get => field.OrNull(); private set; }

    public Vector3 TowerPosition => (towerPoint ?? Transform).Position;

    public void SetBase(TowerBase bs)
    {
        towerBase = bs;
        IsBusy = true;
    }

    public void ClearBase()
    {
        IsBusy = false;
        towerBase = null;
    }

    /// <summary>Builds a tower here at its ordinary price, without the build window.</summary>
    public void BuildTower(TowerType towerType) => World.Current.Find(GameSceneUIController.ObjectName)?.Get<GameSceneUIController>()
        ?.CreateTower(towerType, this, ScriptableObjectDatabase.Link.GetTowerCreationCost(towerType));

    public virtual void OnClick()
    {
        if (IsBusy)
            towerBase?.OnClick();
        else
            Messenger<DropArea>.Broadcast(GameEvents.CLICK_DROP_AREA, this, MessengerMode.DONT_REQUIRE_LISTENER);
    }
}
