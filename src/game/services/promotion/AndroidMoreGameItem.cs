namespace Wardkeep.Game.Services;

/// <summary>A promoted app and the reward for installing it.</summary>
public sealed class AndroidMoreGameItem
{
    public string SmallId { get; set; } = "";
    public string PackageName { get; set; } = "";
    public List<RewardItem> RewardList { get; set; } = [];
}
