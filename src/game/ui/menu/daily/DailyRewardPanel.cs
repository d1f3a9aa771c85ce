/*
 * Redraws the cells and the arrow from dailyManager when the panel is shown and again after a
 * click, because TakeReward can move the count on or start the line over.
 */
namespace Wardkeep.Game.UI;

/// <summary>The seven days of rewards, with an arrow at the one that can be taken.</summary>
public sealed class DailyRewardPanel : FadingPanel
{
    public const float CellSpacing = 168;

    private const float FirstCellX = -504;

    public required DailyReward[] rewards;
    public required DailyItem dailyManager;
    public required SceneObject arrow;

    public override void Show(bool withAnimation)
    {
        UpdateProgerss();
        base.Show(withAnimation);
    }

    public void OnDailyRewardClick()
    {
        dailyManager.TakeReward();
        UpdateProgerss();
    }

    private void UpdateProgerss()
    {
        var count = dailyManager.GetCountRewardLine;
        foreach (var (day, cell) in rewards.Index())
            cell.Init(day, hasTaken: day < count, canTake: day == count && dailyManager.CanTakeReward);

        arrow.Active = dailyManager.CanTakeReward;
        // Cells lie 168 apart, so count 0 puts the arrow at -504, count 3 at 0 and count 6 at 504.
        arrow.Transform.LocalPosition = new Vector3(FirstCellX + count * CellSpacing, 0, 0);
    }
}
