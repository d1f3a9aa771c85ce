namespace Wardkeep.Game.UI;

/// <summary>The victory window. The reward is already paid when it opens; an ad can pay the gold once more.</summary>
public sealed class WinPanel : Component
{
    private bool useReward;
    private bool isShow;
    private int saveGold;

    /// <summary>How far the window has closed up over the hidden offer; none while it shows.</summary>
    private float closedUp;

    public GameSceneUIController gameSceneUIController = null!;
    public required SceneObject[] starItems;
    public required Label goldLabel;
    public required Label crystalLabel;
    public required SceneObject increaseRewardButton;
    public required AdmobBattleScene admobBattleScene;

    /// <summary>The window, and what stands in it under the doubling offer, which rises into the offer's room while it is hidden.</summary>
    public Widget? window;
    public Widget[] underTheOffer = [];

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

    // The window shrinks from both edges, so that it stays centred: what stands above the offer comes down by half the room, and
    // what stands under it rises by the other half.
    protected override void OnLateFrame()
    {
        if (window is null || underTheOffer is not [var first, ..] || increaseRewardButton.Get<Widget>() is not { } offer)
            return;

        var room = offer.Y + offer.Bounds.Top + closedUp - (first.Y + first.Bounds.Top);
        var closing = (offer.Owner.Active ? 0 : room) - closedUp;
        if (closing == 0)
            return;

        closedUp += closing;
        window.Height -= closing;
        foreach (var child in window.Owner.Children)
        {
            if (child.Get<Widget>() is { } item)
                item.Y += underTheOffer.Contains(item) ? closing / 2 : -closing / 2;
        }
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
