/*
 * Turns the castle's death or an overflow of units into a hint or the defeat panel. While one of
 * these three windows is active, IsBattleOver holds, which stops time and bars both a victory and
 * a further defeat. A second chance heals the castle, closes the panel and lets the battle run on.
 */
namespace Wardkeep.Game.UI;

// Losing: the hints, the defeat panel and the second chance.
public sealed partial class GameSceneUIController
{
    public required LosePanel loseWindow;
    public required LansHints lansHints;
    public required LansAboutQuantityVisual lansAboutOwerflow;
    public string LoseMusic = "LoseMusic";

    /// <summary>How far through the level's waves the battle has come, from 0 to just under 1.</summary>
    internal static float ShareOfWavesReached =>
        SpawnManager.Link is { Data: { } level } waves ? (float)waves.CurrentWaveIndex / level.WaveList.Count : 0;

    private bool IsDefeatShown => loseWindow.Owner.Active || lansHints.Owner.Active || lansAboutOwerflow.Owner.Active;

    public void ShowLosePanel(UnitTypes unitType, int unitLevel, float percentComplete)
    {
        ClearDropArea();
        loseWindow.Show(unitType, unitLevel, percentComplete);
        // Comes after Show, because the clock is set by which panels are active at this moment.
        UpdateTimerData();
        battleMusic.Stop();
        Sound.Play(LoseMusic);
    }

    public void ShowLosePanelInCauseOfOwerflow()
    {
        lansAboutOwerflow.Hide();
        ShowLosePanel(LosePanel.NoUnit, 0, ShareOfWavesReached);
    }

    public void HidLosePanel()
    {
        loseWindow.Hide();
        UpdateTimerData();
    }

    public void OnSecondChanceButtonClick()
    {
        // The order matters: WinAction refuses while the castle has no HP or a defeat window is
        // open, so healing and hiding must both come first.
        castleTarget.UseHpFlask();
        battleMusic.Play();
        HidLosePanel();

        // The monster that fells the castle dies with it, and may have been the last one.
        if (areAllEnemiesKilled)
            WinAction();
    }

    private void ObjectDied(IBaseInfo? entity)
    {
        if (entity is not Castle || IsBattleOver)
            return;

        isUnderWay = true;
        // A missing attacker, or one that is no UnitBase, also ends here, and the panel then shows
        // a level 1 Spiderling.
        if (castleTarget.LastAttacker is not UnitBase unit)
        {
            ShowLosePanel(UnitTypes.Spiderling, 1, ShareOfWavesReached);
        }
        else if (DataHolder.Link.LoseWithLastHit(unit.UnitType, unit.Level, unit.WaveNum, unit.IdInWave))
        {
            ClearDropArea();
            lansHints.Show(unit.UnitType, unit.Level);
            UpdateTimerData();
        }
        else
        {
            ShowLosePanel(unit.UnitType, unit.Level, ShareOfWavesReached);
        }
    }

    private void ShowLansAboutOverflow()
    {
        if (IsBattleOver)
            return;

        isUnderWay = true;
        ClearDropArea();
        lansAboutOwerflow.Show();
        UpdateTimerData();
    }
}
