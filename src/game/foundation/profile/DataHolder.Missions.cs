namespace Wardkeep.Game.Foundation;

/// <summary>The campaign: stars, what a win unlocks, and the monsters met so far.</summary>
public sealed partial class DataHolder
{
    private const int MaxStars = 3;
    private const int minADSReward = 100;

    private Dictionary<int, int> missions = new() { [1] = 0 };

    public Dictionary<int, int> StartMission => new() { [1] = 0 };
    public int GetCountCompliteMissions => missions.Count(mission => mission.Value > 0);

    /// <summary>The highest mission won, or -1.</summary>
    public int LastWinMission => missions.Where(mission => mission.Value > 0).Select(mission => mission.Key).DefaultIfEmpty(-1).Max();

    /// <summary>The gold of one reward unit, in which ads, packs and daily rewards are counted. It grows with the campaign.</summary>
    public int ADSReward => ScriptableObjectDatabase.Link.GetMission(LastWinMission)?.GetGold(2) ?? minADSReward;

    /// <summary>How many monster kinds have been introduced.</summary>
    public int PlayerEncyclopediaCount { get; private set; }

    public int GetStarsFromMission(int level) => missions.GetValueOrDefault(level);

    public bool MisionIsAvaliable(int level) => missions.ContainsKey(level) || GetStarsFromMission(level - 1) > 0;

    /// <summary>Records a win of the current mission. Random levels leave no record.</summary>
    public void MissionComplete(int stars)
    {
        if (stars <= 0 || Mission is not { Level: >= 0 and var level })
            return;

        // One flush at the end: the stars and what they unlock survive a crash on the victory panel, and only together.
        using var together = Prefs.Batch();
        WinAction(level);
        if (stars > GetStarsFromMission(level))
        {
            missions[level] = stars;
            SaveMissions();
        }

        UnlockNewData(level);
        Save();
    }

    public void WinAction(int level)
    {
        VotePanel.WinGame();
        if (level != lastHitUnitData.Mission)
            return;

        ClearLastHitUnitData();
        SaveLastHitUnit();
        Save();
    }

    public void UnlockNewData(int level)
    {
        switch (level)
        {
            case 1:
                UnlockTower(TowerType.IceCrystal1);
                break;
            case 2 when Prefs.ReadInt(TUTORIAL_STAGE) == CastleLessonDone:
                Prefs.Write(TUTORIAL_STAGE, TowerLessonDue);
                break;
            case 3:
                UnlockTower(TowerType.Synergy1);
                break;
            case 5:
                UnlockTower(TowerType.Ion1);
                break;
        }
    }

    public void LoadEncyclopediaProgress()
    {
        var stored = Prefs.ReadInt(PLAYER_ENCYCLOPEDIA, -1, min: -1);
        SetEncyclopediaProgress(stored == -1 ? Introduction.KindsMetBy(GetCountCompliteMissions) : stored);
    }

    /// <summary>Raises the count of introduced kinds; it never falls.</summary>
    public void SetEncyclopediaProgress(int count)
    {
        PlayerEncyclopediaCount = Math.Max(PlayerEncyclopediaCount, count);
        Prefs.Write(PLAYER_ENCYCLOPEDIA, PlayerEncyclopediaCount);
    }

}
