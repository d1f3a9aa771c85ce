namespace Wardkeep.Game.Foundation;

/// <summary>One grade of a skill.</summary>
public sealed class SkillItem
{
    public string Name { get; set; } = "";
    public float Duration { get; set; }
    public float Factor { get; set; }
    public int Cost { get; set; }
}
