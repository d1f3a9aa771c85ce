namespace Wardkeep.Game.Foundation;

/// <summary>A skill, its grades and the mission that opens it.</summary>
public sealed class SkillData
{
    public SkillType type { get; set; }
    public List<SkillItem> DataItems { get; set; } = [];
    public int missionToOpen { get; set; }
}
