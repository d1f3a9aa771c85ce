namespace Wardkeep.Content.Templates;

/// <summary>The half of the campaign that sends a kind of monster.</summary>
public enum MonsterSeason
{
    Summer,
    Winter,
}
