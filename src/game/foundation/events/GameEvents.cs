namespace Wardkeep.Game.Foundation;

/// <summary>The names of the events on the bus, each with what it carries.</summary>
public static class GameEvents
{
    public const string SearchComplete = "Search_Complete";
    public const string SetStartStats = "set_start_energy"; // GeneratorStartData, CastleData

    public const string GOLD_UPDATED = "gold_update_event"; // int (new total)
    public const string CRYSTAL_UPDATED = "crystal_update_event"; // int (new total)
    public const string HP_FLASK_UPDATE = "HP_FLASK_UPDATE"; // int (new total)
    public const string SHIELD_UPDATE = "SHIELD_UPDATE"; // int (new total)
    public const string CASTLE_UPGRADES_UPDATE = "castle_upgrades_update";
    public const string TOWERS_UPGRADES_UPDATE = "TOWERS_UPGRADES_UPDATE_EVENT";
    public const string ConfigUpdate = "config_update";

    public const string ENERGY_UPDATE = "energy_updated"; // float (energy)
    public const string SOULS_UPDATE = "SOULS_UPDATE"; // int (souls)
    public const string AddEnergy = "add_energy"; // float (amount)
    public const string AddSouls = "add_souls"; // int
    public const string EnergySpent = "EnergySpent"; // int

    public const string WaveSpawnStart = "new_wave_start"; // WaveItem
    public const string WaveSpawnComplete = "new_wave_complite"; // WaveItem
    public const string AllWavesSpawnComplete = "ALL_WAVES_SPAWN_COMPLETE";
    public const string GoldenUnitSpawned = "golden_unit_spawned"; // UnitTypes
    public const string WAVE_CLEAR = "wave_is_clear"; // int (wave number)
    public const string AllEnemiesKilled = "ALL_ENEMIES_KILLED";
    public const string UnitsOverflow = "UnitsOverflow";

    public const string ObjectSpawnStart = "Object_Spawn_Start"; // IBaseInfo
    public const string ObjectSpawnEnd = "Object_Spawn_End"; // IBaseInfo
    public const string ObjectDieStart = "Object_Die_Start"; // IBaseInfo
    public const string ObjectDieEnd = "Object_Die_End"; // IBaseInfo
    public const string TargetStateChanged = "TargetStateChanged"; // ITarget
    public const string GameResult = "Game_Result"; // GameResult
    public const string CASTLE_HP_UPDATE = "castle_hp_update";
    public const string CASTLE_SHIELD_UPDATE = "castle_shield_update";

    public const string CLICK_DROP_AREA = "drop_area_click"; // DropArea
    public const string CLICK_CLEAR_DROP_AREA = "drop_clear_area_click";
    public const string TowerClick = "tower_click"; // TowerBase
    public const string ChangeZoom = "ChangeZoom"; // bool
    public const string ShowConfirmWindow = "show_confirm_window"; // string text, Action on confirm, string sound
    public const string TutorialProgressed = "tutorial_progressed";
    public const string TutorialHide = "TutorialFightLoaded";
    public const string LanguageChanged = "Language_Changed";

    public const string ShowLoadingView = "show_loading_view";
    public const string HideLoadingView = "hide_loading_view";
    public const string ProductsUpdated = "products_updated"; // the store's products

    // Preference keys rather than events.
    public const string HP_BAR_PREF_KEY = "hp_bar_pref_key";
    public const string ShowRewardVideo = "show_reward_video";
}
