namespace Wardkeep.Game.Services;

/// <summary>The ad unit of a placement.</summary>
public sealed record ADS_KEYS(string Key, ADSRewardType RewardType);
