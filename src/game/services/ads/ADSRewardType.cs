namespace Wardkeep.Game.Services;

/// <summary>The places at which a rewarded ad is offered.</summary>
public enum ADSRewardType
{
    TEST = 0,
    MainMenu = 1,
    EndGame = 2,
}
