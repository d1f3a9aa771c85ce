namespace Wardkeep.Game.UI;

/// <summary>The victory window. The reward is already paid when it opens; an ad can pay the gold once more.</summary>
public sealed class WinPanel : Component
{
    private bool useReward;
    private bool isShow;
    private int saveGold;

    public GameSceneUIController gameSceneUIController = null!;
    public required SceneObject[] starItems;
    public required Label goldLabel;
    public required Label crystalLabel;
    public required SceneObject increaseRewardButton;
    public required AdmobBattleScene admobBattleScene;

    public void Show(int gold, int crystals, int stars)
    {
        isShow = true;
        Owner.Active = true;
        saveGold = gold;
        for (var i = 0; i < starItems.Length; i++)
            starItems[i].Active = i < stars;

        goldLabel.ShowNumber(gold);
        crystalLabel.ShowNumber(crystals);
        increaseRewardButton.Active = false;
        admobBattleScene.TryLoad();
    }

    public void Hide()
    {
        isShow = false;
        Owner.Active = false;
    }

    public void IncreaseButtonClick()
    {
        increaseRewardButton.Active = false;
        admobBattleScene.ShowReaward();
    }

    public void RestarButtonClick()
    {
        Hide();
        gameSceneUIController.OnRestartButtonClick();
    }

    public void MenuClick()
    {
        Hide();
        gameSceneUIController.OnMainMenuButtonClick();
    }

    protected override void OnCreate() => admobBattleScene.AddRewardAction += AddReward;

    protected override void OnFrame()
    {
        if (!useReward && admobBattleScene.AdsIsLoad)
            increaseRewardButton.Active = true;
    }

    protected override void OnTearDown() => admobBattleScene.AddRewardAction -= AddReward;

    private void AddReward()
    {
        if (!isShow || useReward)
            return;

        useReward = true;
        increaseRewardButton.Active = false;
        goldLabel.ShowNumber(saveGold * 2);
        DataHolder.Link.AddGold(saveGold);
        FirebaseInit.WatchRewardVideo(RewardVideoType.IncreaseReward);
    }
}
