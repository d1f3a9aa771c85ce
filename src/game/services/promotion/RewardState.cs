namespace Wardkeep.Game.Services;

/// <summary>How far the player has come towards an app's install reward.</summary>
public enum RewardState
{
    IsNotIsnstalled = 0,
    CanTakeReward = 1,
    RewardIsTaken = 2,
}
