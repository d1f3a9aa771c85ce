namespace Wardkeep.Game.Foundation;

/// <summary>What a rewarded ad was watched for.</summary>
public enum RewardVideoType
{
    MainMenu = 0,
    SecodChanse = 1,
    IncreaseReward = 2,
}
