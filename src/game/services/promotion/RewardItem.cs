namespace Wardkeep.Game.Services;

/// <summary>A part of an install reward; its name is "gold" or "crystals".</summary>
public record struct RewardItem(string Name, int RewardValue)
{
    public const string Gold = "gold";
    public const string Crystals = "crystals";
}
