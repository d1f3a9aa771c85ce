using static Wardkeep.Game.UI.BattleButton;

namespace Wardkeep.Game.UI;

// Winning: the reward, and the hidden button sequence that wins at once.
public sealed partial class GameSceneUIController
{
    private const int RandomLevel = -1;

    private static readonly BattleButton[] cheatList = [Speed, Speed, Pause, Speed, Pause, Pause, Speed, Speed, Speed, Pause, Speed];

    private int cheatProgress;
    private bool areAllEnemiesKilled;

    public required WinPanel winWindow;
    public string WinMusic = "WinMusic";

    /// <summary>The victory has been paid; its panel may already be closed again.</summary>
    public bool IsWon { get; private set; }

    private bool IsBattleOver => IsWon || IsDefeatShown;

    /// <summary>Pays and shows the victory, once, and never while the castle is down.</summary>
    public void WinAction()
    {
        if (IsBattleOver || castleTarget.HP <= 0 || DataHolder.Link.Mission is not { } mission)
            return;

        IsWon = true;
        var (gold, crystals) = RewardFor(mission);
        RecordVictory(gold, crystals);
        battleMusic.Stop();
        Sound.Play(WinMusic);
        ClearDropArea();
        winWindow.Show(gold, crystals, countStars);
        UpdateTimerData();
    }

    private void AllEnemiesKilled()
    {
        areAllEnemiesKilled = true;
        WinAction();
    }

    private (int Gold, int Crystals) RewardFor(Mission mission)
    {
        var crystals = DataHolder.Link.GetStarsFromMission(mission.Level) > 0 ? 0 : mission.Crystals;
        var gold = mission.GetGold(countStars);
        return (mission.Level, ScriptableObjectDatabase.Link.SelectedDifficulty) switch
        {
            (RandomLevel, 1) => ((int)(gold * 1.25), crystals + 1),
            (RandomLevel, 2) => ((int)(gold * 1.5), crystals + 2),
            _ => (gold, crystals),
        };
    }

    /// <summary>The reward, the stars and the unlocks reach the disk in one write, so that a crash cannot part them.</summary>
    private void RecordVictory(int gold, int crystals)
    {
        using var batch = Prefs.Batch();
        if (crystals > 0)
            DataHolder.Link.AddCrystals(crystals);

        DataHolder.Link.AddGold(gold);
        FirebaseInit.OnLevelComplete(countStars);
        DataHolder.Link.MissionComplete(countStars);
        Prefs.Flush();
    }

    private void CheatClick(BattleButton code)
    {
        cheatProgress = code == cheatList[cheatProgress] ? cheatProgress + 1 : 0;
        if (cheatProgress < cheatList.Length)
            return;

        cheatProgress = 0;
        WinAction();
    }
}
