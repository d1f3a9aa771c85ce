/*
 * Init fills the window for one level, remembers that level and shows the window. StartMission and
 * OnDialogButtonClick work on the remembered level, so they need Init to have run. Starting writes
 * the mission and its wave growth into DataHolder and then asks the loading script for the battle
 * scene.
 */
namespace Wardkeep.Game.UI;

/// <summary>Tells what a mission holds in store, and starts it.</summary>
public sealed class MissionInfoWindow : Component
{
    private const float HitPointGrowthPerWave = DataHolder.CampaignWaveGrowth;
    private const float UnearnedStarAlpha = 0.4f;
    private const int FirstMissionWithStory = 3;
    private const float ShortestMediumRoad = 173.5f, ShortestLongRoad = 259;

    public required Label levelLabel;
    public required Sprite[] stars;
    public required Label mapSize;
    public required Label wavesCount;
    public required SceneObject[] resurces;
    public required SceneObject[] difficulty;
    public required Widget myWidget;
    public required SceneObject dialogButton;
    public PlotPanel plotPanel = null!;

    private int mission;

    public void Init(int level)
    {
        mission = level;
        levelLabel.Text = $"{Localization.Get("Level")} {level}";

        var earned = DataHolder.Link.GetStarsFromMission(level);
        foreach (var (index, star) in stars.Index())
            (star.Alpha, star.Grey) = index < earned ? (1, false) : (UnearnedStarAlpha, true);

        // Without a specialty for this level, the plan's labels and marks keep what they showed
        // before.
        if (ScriptableObjectDatabase.Link.GetLevelSpecialty(level) is { } plan)
            ShowPlan(plan);

        dialogButton.Active = level >= FirstMissionWithStory && earned > 0;
        myWidget.ShowAnimation();
    }

    public void StartMission()
    {
        DataHolder.Link.Mission = ScriptableObjectDatabase.Link.GetMission(mission);
        DataHolder.WaveDiffIncrease = HitPointGrowthPerWave;
        if (LoadingScript.Link.OrNull() is { } loader)
            loader.LoadBattleScene();
        else
            Log.Error("(LoadingScript.Link == null)");
    }

    public void Hide() => myWidget.HideAnimation();

    public void OnDialogButtonClick() => plotPanel.ShowPlot(mission);

    /// <summary>
    /// Marks up to and including the grade are shown, so grade 0 lights one mark and grade 2 lights
    /// three.
    /// </summary>
    private static void ShowGrade(SceneObject[] marks, int grade)
    {
        foreach (var (index, mark) in marks.Index())
            mark.Active = index <= grade;
    }

    private void ShowPlan(LevelSpecialty plan)
    {
        wavesCount.ShowNumber(plan.WaveCount);
        ShowGrade(difficulty, (int)plan.RelativeDifficulty);
        ShowGrade(resurces, (int)plan.Gold);
        // The arms are tried in order and exclude their limits: 173.4 is XS, 173.5 is already M,
        // and 259 is XL.
        mapSize.Text = plan.PathLength switch { < ShortestMediumRoad => "XS", < ShortestLongRoad => "M", _ => "XL" };
    }
}
