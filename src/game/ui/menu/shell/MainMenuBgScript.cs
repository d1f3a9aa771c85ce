namespace Wardkeep.Game.UI;

/// <summary>Keeps the castle behind the main menu armed with the towers that the player has bought for it.</summary>
public sealed class MainMenuBgScript : Component
{
    public CastleTarget? castleTarget;

    protected override void OnCreate() => Messenger.AddListener(GameEvents.CASTLE_UPGRADES_UPDATE, MountTowers);

    protected override void OnFirstFrame() => MountTowers();

    protected override void OnTearDown() => Messenger.RemoveListener(GameEvents.CASTLE_UPGRADES_UPDATE, MountTowers);

    private void MountTowers()
    {
        var level = DataHolder.Link.GetCastleUpgradeLevel(CastleUpgrades.CastleUpgradeTowers);
        var tower = level == 0 ? TowerType.Default : ScriptableObjectDatabase.Link.AllCastleUpgrades.Towers[level - 1];
        castleTarget?.SetCastleHp(default, new CastleData { TowerType = tower });
    }
}
