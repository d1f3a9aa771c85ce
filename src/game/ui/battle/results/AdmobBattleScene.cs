namespace Wardkeep.Game.UI;

/// <summary>The rewarded ad at the end of a battle, shared by the victory and the defeat panel.</summary>
public sealed class AdmobBattleScene : Component
{
    private const float RewardDelaySeconds = 0.5f;

    private bool isRewardDue;

    /// <summary>Raised shortly after an ad has paid. Only the panel on screen acts on it.</summary>
    public event Action? AddRewardAction;

    /// <summary>Asked of the ad service itself, so that the ad which a failing castle has preloaded counts too.</summary>
    public bool AdsIsLoad => !isRewardDue && ADSManager.CanShowReward(ADSRewardType.EndGame);

    public void TryLoad() => ADSManager.TryLoadReward(ADSRewardType.EndGame, null);

    /// <summary>Shows the ad if one is ready; otherwise asks for one and returns false.</summary>
    public bool ShowReaward()
    {
        if (!ADSManager.CanShowReward(ADSRewardType.EndGame))
        {
            TryLoad();
            return false;
        }

        ADSManager.TryShowReward(ADSRewardType.EndGame, () => StartRoutine(Reward()), null);
        return true;
    }

    protected override void OnCreate() => Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, WaveSpawnComplete);

    protected override void OnTearDown() => Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, WaveSpawnComplete);

    private void WaveSpawnComplete(WaveItem wave)
    {
        var isNextToLast = wave.WaveNum + 2 == SpawnManager.Link?.Data?.WaveList.Count;
        if (isNextToLast)
            TryLoad();
    }

    private IEnumerator<Wait> Reward()
    {
        isRewardDue = true;
        yield return Wait.RealSeconds(RewardDelaySeconds);
        isRewardDue = false;
        AddRewardAction?.Invoke();
    }
}
