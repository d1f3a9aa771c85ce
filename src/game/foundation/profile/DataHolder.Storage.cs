namespace Wardkeep.Game.Foundation;

/// <summary>Loading and writing the profile. A value that cannot be used falls back alone; the others stay.</summary>
public sealed partial class DataHolder
{
    public const string HAVE_SAVE = "HAVE_SAVE_KEY";
    public const string PLAYER_GOLDS = "PLAYER_GOLDS_KEY";
    public const string PLAYER_CRYSTALS = "PLAYER_CRYSTALS_KEY";
    public const string PLAYER_HP_FLASK = "PLAYER_HP_FLASK_KEY";
    public const string PLAYER_SHIELDS = "PLAYER_SHIELDS_KEY";
    public const string PLAYER_TOWERS = "PLAYER_TOWERS_KEY";
    public const string PLAYER_MISSIONS = "PLAYER_MISSIONS_KEY";
    public const string PLAYER_CASTLE_UPGRADES = "PLAYER_CASTLE_UPGRADES";
    public const string PLAYER_INFINITY_CASTLE_UPGRADES = "PLAYER_INFINITY_CASTLE_UPGRADES";
    public const string PLAYER_LAST_HIT_UNIT_TYPE = "PLAYER_LAST_HIT_UNIT_TYPE";
    public const string PLAYER_LAST_HIT_UNIT_LEVEL = "PLAYER_LAST_HIT_UNIT_LEVEL";
    public const string PLAYER_LAST_HIT_UNIT_WAVE_INDEX = "PLAYER_LAST_HIT_UNIT_WAVE_INDEX";
    public const string PLAYER_LAST_HIT_UNIT_LEVEL_INDEX = "PLAYER_LAST_HIT_UNIT_LEVEL_INDEX";
    public const string PLAYER_LAST_HIT_UNIT_ID_IN_WAVE = "PLAYER_LAST_HIT_UNIT_ID_IN_WAVE";
    public const string PLAYER_ENCYCLOPEDIA = "PLAYER_ENCYCLOPEDIA";
    public const string TUTORIAL_STAGE = "TUTORIAL_STAGE";

    /// <summary>Far more than anybody can pay for, and far less than would overflow the castle's hit points.</summary>
    private const int HighestStoredCentreLevel = 10_000;

    public void Save() => Prefs.Flush();

    public void FullSave()
    {
        SaveInfinityCastleUpgrades();
        SaveCastleUpgrades();
        SaveMissions();
        SaveUnlockTowers();
        SaveGold();
        SaveCrystals();
        SaveHpFlask();
        SaveShields();
        SaveLastHitUnit();
        Save();
    }

    public void SaveGold() => Prefs.Write(PLAYER_GOLDS, playerGold);

    public void SaveCrystals() => Prefs.Write(PLAYER_CRYSTALS, playerCrystals);

    public void SaveHpFlask() => Prefs.Write(PLAYER_HP_FLASK, playerHpFlask);

    public void SaveShields() => Prefs.Write(PLAYER_SHIELDS, playerShields);

    public void SaveInfinityCastleUpgrades() => Prefs.Write(PLAYER_INFINITY_CASTLE_UPGRADES, infinityCastleUpgradeLevel);

    public void SaveCastleUpgrades() => Prefs.Write(PLAYER_CASTLE_UPGRADES, JsonHelper.ToJson(castleUpgradeLevels.ToArray()));

    public void SaveMissions() => Prefs.Write(PLAYER_MISSIONS, JsonHelper.ToJson(missions.Keys.ToArray(), missions.Values.ToArray()));

    public void SaveUnlockTowers() => Prefs.Write(PLAYER_TOWERS, JsonHelper.ToJson(unlockTowers.ToArray()));

    public void SaveLastHitUnit()
    {
        Prefs.Write(PLAYER_LAST_HIT_UNIT_TYPE, lastHitUnitData.UnitType.ToString());
        Prefs.Write(PLAYER_LAST_HIT_UNIT_LEVEL, lastHitUnitData.UnitLevel);
        Prefs.Write(PLAYER_LAST_HIT_UNIT_WAVE_INDEX, lastHitUnitData.WaveIndex);
        Prefs.Write(PLAYER_LAST_HIT_UNIT_LEVEL_INDEX, lastHitUnitData.Mission);
        Prefs.Write(PLAYER_LAST_HIT_UNIT_ID_IN_WAVE, lastHitUnitData.IdInWave);
    }

    private void LoadingPlayerData()
    {
        if (!LoadFromPref)
            return;

        if (Prefs.Has(HAVE_SAVE))
            LoadSavedProfile();
        else
            StartNewProfile();
        LoadEncyclopediaProgress();
        LoadHpBarState();
    }

    private void StartNewProfile()
    {
        (playerGold, playerCrystals, playerHpFlask, playerShields) = (StartGold, StartCrystal, StartHp, StartShield);
        infinityCastleUpgradeLevel = 0;
        (unlockTowers, castleUpgradeLevels, missions) = (StartTower, StartCastleUpgrade, StartMission);
        ClearLastHitUnitData();
        Prefs.Write(HAVE_SAVE, HAVE_SAVE);
        FullSave();
    }

    private void LoadSavedProfile()
    {
        playerGold = ReadCurrency(PLAYER_GOLDS, StartGold);
        playerCrystals = ReadCurrency(PLAYER_CRYSTALS, StartCrystal);
        playerHpFlask = ReadCurrency(PLAYER_HP_FLASK, StartHp);
        playerShields = ReadCurrency(PLAYER_SHIELDS, StartShield);
        infinityCastleUpgradeLevel = Prefs.ReadInt(PLAYER_INFINITY_CASTLE_UPGRADES, 0, min: 0, max: HighestStoredCentreLevel);
        SetLastHitUnitData(
            Prefs.ReadEnum<UnitTypes>(PLAYER_LAST_HIT_UNIT_TYPE, 0),
            Prefs.ReadInt(PLAYER_LAST_HIT_UNIT_LEVEL),
            Prefs.ReadInt(PLAYER_LAST_HIT_UNIT_WAVE_INDEX),
            Prefs.ReadInt(PLAYER_LAST_HIT_UNIT_LEVEL_INDEX),
            Prefs.ReadInt(PLAYER_LAST_HIT_UNIT_ID_IN_WAVE));
        unlockTowers = ReadJson(PLAYER_TOWERS, StartTower, ParseTowers);
        castleUpgradeLevels = ReadJson(PLAYER_CASTLE_UPGRADES, StartCastleUpgrade, ParseCastleLevels);
        missions = ReadJson(PLAYER_MISSIONS, StartMission, ParseMissions);

        // With no tower to build or no mission to enter, a profile could never earn its way back.
        unlockTowers.AddRange(StartTower.FindAll(tower => !UnlockTowerHasTower(tower.TowerType)));
        foreach (var (level, stars) in StartMission)
            missions.TryAdd(level, stars);
    }

    private static int ReadCurrency(string key, int startAmount)
    {
        // Written back, or an amount restored now would read as absent, and so as 0, at the next start.
        var amount = Prefs.Has(key) ? Prefs.ReadInt(key, startAmount, min: 0) : 0;
        Prefs.Write(key, amount);
        return amount;
    }

    private static T ReadJson<T>(string key, T start, Func<string, T> parse) =>
        Prefs.Read(key, start, text => text == "" ? start : parse(text));

    private static List<TowerItem> ParseTowers(string json) =>
        JsonHelper.FromJson<TowerItem>(json) is var towers
            && towers.All(tower => Enum.IsDefined(tower.TowerType) && tower.Level is > 0 and <= MaxUpgradeTowerLevel)
            ? [.. towers]
            : throw new FormatException($"A tower has no known type or no level from 1 to {MaxUpgradeTowerLevel}.");

    private static List<int> ParseCastleLevels(string json) =>
        JsonHelper.FromJson<int>(json) is { Length: Branches } levels && levels.All(level => level is >= 0 and <= maxUpgradesInBranch)
            ? [.. levels]
            : throw new FormatException($"The castle needs {Branches} levels from 0 to {maxUpgradesInBranch}.");

    private static Dictionary<int, int> ParseMissions(string json) =>
        JsonHelper.FromJsonToDictionary<int, int>(json) is var stars && stars.Values.All(count => count is >= 0 and <= MaxStars)
            ? stars
            : throw new FormatException($"A mission has 0 to {MaxStars} stars.");
}
