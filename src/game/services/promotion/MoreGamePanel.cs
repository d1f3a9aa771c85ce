/*
 * Draws the selected app of MoreGameItem and turns a press of the button into the next step, the
 * market or the reward. Redraws arrive through the model's UpdateView, which calls Init with the
 * new index. A reward comes back by an event as well: TakeReward credits the gold and crystals and
 * then redraws. OnCreate and OnTearDown must name the same handlers, or the model would go on
 * calling a panel that is gone.
 */
namespace Wardkeep.Game.Services;

/// <summary>Shows one promoted app at a time, with its install reward.</summary>
public sealed class MoreGamePanel : FadingPanel
{
    public required MoreGameItem moreGameItem;

    /// <summary>The sprite names of the apps' pictures, in the apps' order.</summary>
    public required string[] gamePromos;
    public required Sprite promoTexture;
    public required Label goldReward;
    public required Label crystalReward;
    public required SceneObject[] rewardsGained;
    public required SceneObject button;
    public required Label buttonText;

    public override void Show(bool withAnimation)
    {
        // Activated first, because a panel that has never been active does not listen to its model yet.
        Owner.Active = true;
        moreGameItem.SelectedGameIndex = 0;
        base.Show(withAnimation);
    }

    public void OnCloseView() => Hide(false);

    public void OnButtonClick()
    {
        // The state is read afresh at the press, so an app installed since the last drawing leads
        // to its reward and not to the market.
        var state = moreGameItem.GetRewardState();
        if (state == RewardState.IsNotIsnstalled)
            moreGameItem.OpenMarket();
        else if (state == RewardState.CanTakeReward)
            moreGameItem.TakeReward();
    }

    public void Init() => Init(moreGameItem.SelectedGameIndex);

    /// <summary>
    /// Only the picture follows gameIndex; the state and the rewards come from the model's selected
    /// app. The argument must therefore be the selected index, which holds for UpdateView because
    /// the setter stores the index before raising it.
    /// </summary>
    public void Init(int gameIndex)
    {
        promoTexture.SpriteName = gamePromos[gameIndex];
        Log.Error($"Name: {moreGameItem.Owner.Name}");
        var state = moreGameItem.GetRewardState();
        foreach (var mark in rewardsGained)
            mark.Active = state == RewardState.RewardIsTaken;

        button.Active = state != RewardState.RewardIsTaken;
        buttonText.Term = state == RewardState.IsNotIsnstalled ? "MainMenu/Download" : "MainMenu/Get_reward";
        goldReward.Owner.Active = crystalReward.Owner.Active = state != RewardState.IsNotIsnstalled;
        var rewards = moreGameItem.SelectedGameItem.RewardList;
        goldReward.Text = $"x{ValueOf(rewards, RewardItem.Gold)}";
        crystalReward.Text = $"x{ValueOf(rewards, RewardItem.Crystals)}";
    }

    public void TakeReward(List<RewardItem> rewards)
    {
        DataHolder.Link.AddGold(ValueOf(rewards, RewardItem.Gold));
        DataHolder.Link.AddCrystals(ValueOf(rewards, RewardItem.Crystals));
        Init();
    }

    protected override void OnCreate()
    {
        moreGameItem.TakeRewardAction += TakeReward;
        moreGameItem.UpdateView += Init;
        moreGameItem.CloseView += OnCloseView;
    }

    protected override void OnTearDown()
    {
        moreGameItem.TakeRewardAction -= TakeReward;
        moreGameItem.UpdateView -= Init;
        moreGameItem.CloseView -= OnCloseView;
    }

    /// <summary>
    /// RewardItem is a struct, so a list without this name yields a default item and the value 0,
    /// drawn as "x0". Of two items with the same name the first counts.
    /// </summary>
    private static int ValueOf(List<RewardItem> rewards, string name) => rewards.Find(reward => reward.Name == name).RewardValue;
}
