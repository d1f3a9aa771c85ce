namespace Wardkeep.Game.Foundation;

/// <summary>Ways around playing: the hidden bonus code, and the profiles that developers set up.</summary>
public sealed partial class DataHolder
{
    public const string CHEAT_IS_ACTIV = "CHEAT_IS_ACTIV";
    private const int TutorialSkipped = 6;

    private static readonly int[] cheat = [3, 1, 4, 1, 5, 9, 2, 6, 5, 3, 5, 8, 9, 7, 9];

    private readonly List<int> tmpCheat = [];

    /// <summary>Hears each press of a mission button; the right fifteen in a row pay the bonus.</summary>
    public void MissionClick(int level)
    {
        tmpCheat.Add(level);
        if (!cheat.Take(tmpCheat.Count).SequenceEqual(tmpCheat))
            tmpCheat.Clear();
        else if (tmpCheat.Count == cheat.Length)
            UseCheat();
    }

    public void UseCheat()
    {
        if (Prefs.ReadInt(CHEAT_IS_ACTIV) != 0)
            return;

        using var together = Prefs.Batch();
        AddHpFlasks(10);
        AddShields(10);
        AddGold(10000);
        AddCrystals(300);
        tmpCheat.Clear();
        Prefs.Write(CHEAT_IS_ACTIV, 1);
        Save();
    }

    /// <summary>Unlocks every tower for this run; nothing is written.</summary>
    public void UnlockAllTowers() => unlockTowers = [.. Enum.GetValues<TowerType>().Select(type => new TowerItem(type, 1))];

    /// <summary>Becomes a player who has won the first missions with three stars each and spent nothing.</summary>
    public void SetCompliteMission(int level)
    {
        unlockTowers = StartTower;
        UnlockTower(TowerType.IceCrystal1);
        UnlockTower(TowerType.Synergy1);
        UnlockTower(TowerType.Ion1);
        Prefs.Write(TUTORIAL_STAGE, TutorialSkipped);
        missions = Enumerable.Range(1, Math.Max(level, 0)).ToDictionary(won => won, _ => MaxStars);
        playerGold = StartGold + 2 * missions.Keys.Sum(won => ScriptableObjectDatabase.Link.GetMission(won)?.GetGold(MaxStars) ?? 0);
        playerCrystals = StartCrystal + 10 * level;
        (playerHpFlask, playerShields) = (StartHp, StartShield);
        infinityCastleUpgradeLevel = 0;
        ClearLastHitUnitData();
        Prefs.Write(HAVE_SAVE, HAVE_SAVE);
        FullSave();
    }

    public void ClearStart()
    {
        Log.Error("Clear start");
        Prefs.Clear();
        Save();
    }
}
