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

    /// <summary>What a player has won or bought, and which a first start would write over.</summary>
    public static readonly string[] ProgressKeys =
    [
        PLAYER_GOLDS, PLAYER_CRYSTALS, PLAYER_HP_FLASK, PLAYER_SHIELDS, PLAYER_TOWERS, PLAYER_MISSIONS, PLAYER_CASTLE_UPGRADES,
        PLAYER_INFINITY_CASTLE_UPGRADES,
    ];

    /// <summary>Far more than anybody can pay for, and far less than would overflow the castle's hit points.</summary>
    private const int HighestStoredCentreLevel = 10_000;

    /// <summary>
    /// Why a stored profile cannot be loaded as it is, or null. One that holds progress but has lost the mark that it was
    /// saved would be taken for a first start and replaced by a new player, so it is damage: it is set aside, and the backup
    /// or a new player told of it takes its place. One with no progress is a first start, as one that ended at the consent.
    /// </summary>
    public static string? DamageIn(IReadOnlyDictionary<string, string> stored) =>
        !stored.ContainsKey(HAVE_SAVE) && ProgressKeys.FirstOrDefault(stored.ContainsKey) is { } progress
            ? $"It holds {progress} but not {HAVE_SAVE}, so a first start would replace that progress."
            : null;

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
        unlockTowers = ReadList(PLAYER_TOWERS, StartTower, ParseTowers);
        castleUpgradeLevels = ReadList(PLAYER_CASTLE_UPGRADES, StartCastleUpgrade, ParseCastleLevels);
        missions = ReadList(PLAYER_MISSIONS, StartMission, ParseMissions);

        // With no tower to build or no mission to enter, a profile could never earn its way back.
        unlockTowers.AddRange(StartTower.FindAll(tower => !UnlockTowerHasTower(tower.TowerType)));
        foreach (var (level, stars) in StartMission)
            missions.TryAdd(level, stars);

        // Written back, or a list that was mended would be mended again, and its text kept aside again, at every start.
        SaveUnlockTowers();
        SaveCastleUpgrades();
        SaveMissions();
    }

    private static int ReadCurrency(string key, int startAmount)
    {
        // Written back, or an amount restored now would read as absent, and so as 0, at the next start.
        var amount = Prefs.Has(key) ? Prefs.ReadInt(key, startAmount, min: 0) : 0;
        Prefs.Write(key, amount);
        return amount;
    }

    /// <summary>
    /// Reads a stored list whose entries stand alone. A text that cannot be read at all falls back whole; a bad entry is dropped
    /// or brought within bounds, and then the whole text is kept beside the key.
    /// </summary>
    private static T ReadList<T>(string key, T start, Func<string, (T List, int BadEntries)> parse)
    {
        var text = Prefs.ReadText(key);
        var (list, badEntries) = Prefs.Read(key, (start, 0), stored => stored == "" ? (start, 0) : parse(stored));
        if (badEntries > 0)
            Prefs.KeepRejected(key, text, $"{badEntries} of its entries could not be used as they were.");
        return list;
    }

    private static (List<TowerItem>, int) ParseTowers(string json)
    {
        List<TowerItem> towers = [];
        var badEntries = 0;
        foreach (var entry in JsonHelper.FromJsonEach<TowerItem>(json))
        {
            if (entry is not { } tower || !Enum.IsDefined(tower.TowerType) || towers.Exists(kept => kept.TowerType == tower.TowerType))
            {
                badEntries++;
                continue;
            }

            // A tower of a known type was unlocked, whatever became of its level.
            var level = Math.Clamp(tower.Level, 1, MaxUpgradeTowerLevel);
            badEntries += level == tower.Level ? 0 : 1;
            towers.Add(tower with { Level = level });
        }

        return (towers, badEntries);
    }

    private static (List<int>, int) ParseCastleLevels(string json)
    {
        // Each branch has its place in the list, so a bad level stays in its place, as 0 or within bounds, and moves no other.
        var entries = JsonHelper.FromJsonEach<int>(json);
        var levels = Enumerable.Range(0, Branches)
            .Select(slot => Math.Clamp(entries.ElementAtOrDefault(slot) ?? 0, 0, maxUpgradesInBranch))
            .ToList();
        var goodEntries = entries.Take(Branches).Where((entry, slot) => entry == levels[slot]).Count();
        return (levels, Math.Max(entries.Length, Branches) - goodEntries);
    }

    private static (Dictionary<int, int>, int) ParseMissions(string json)
    {
        var missions = new Dictionary<int, int>();
        var badEntries = 0;
        foreach (var (level, stars) in JsonHelper.FromJsonEachPair<int, int>(json))
        {
            if (level is not { } key || stars is not { } count)
            {
                badEntries++;
                continue;
            }

            // Of a mission stored twice the better result stands, as a win never lowers the stars.
            var bounded = Math.Clamp(count, 0, MaxStars);
            badEntries += bounded == count && !missions.ContainsKey(key) ? 0 : 1;
            missions[key] = Math.Max(missions.GetValueOrDefault(key), bounded);
        }

        return (missions, badEntries);
    }
}
