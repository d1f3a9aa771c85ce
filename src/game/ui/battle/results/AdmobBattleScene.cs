namespace Wardkeep.Game.UI;

/// <summary>The rewarded ad at the end of a battle, shared by the victory and the defeat panel.</summary>
public sealed class AdmobBattleScene : Component
{
    private const float RewardDelaySeconds = 0.5f;

    /// <summary>Raised shortly after an ad has paid. Only the panel on screen acts on it.</summary>
    public event Action? AddRewardAction;

    public bool AdsIsLoad { get; private set; }

    public void TryLoad()
    {
        AdsIsLoad = false;
        ADSManager.TryLoadReward(ADSRewardType.EndGame, () => AdsIsLoad = true);
    }

    /// <summary>Shows the ad if one is ready; otherwise asks for one and returns false.</summary>
    public bool ShowReaward()
    {
        if (!ADSManager.CanShowReward(ADSRewardType.EndGame))
        {
            TryLoad();
            return false;
        }

        AdsIsLoad = false;
        ADSManager.TryShowReward(ADSRewardType.EndGame, () => StartRoutine(Reward()), null);
        return true;
    }

    protected override void OnCreate() => Messenger<WaveItem>.AddListener(GameEvents.WaveSpawnComplete, WaveSpawnComplete);

    protected override void OnDestroy() => Messenger<WaveItem>.RemoveListener(GameEvents.WaveSpawnComplete, WaveSpawnComplete);

    private void WaveSpawnComplete(WaveItem wave)
    {
        bool isNextToLast = wave.WaveNum + 2 == SpawnManager.Link?.Data?.WaveList.Count;
        if (isNextToLast)
            TryLoad();
    }

    private IEnumerator<Wait> Reward()
    {
        yield return Wait.RealSeconds(RewardDelaySeconds);
        AddRewardAction?.Invoke();
    }
}
