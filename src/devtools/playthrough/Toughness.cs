namespace Wardkeep.DevTools.Playthrough;

/// <summary>
/// How many hit points a player reckons a kind of monster has: as many as the toughest of its kind seen in this battle, or
/// for a kind not yet seen its plain figure, grown by as much as the kinds seen have outgrown theirs.
/// </summary>
public sealed class Toughness
{
    private readonly Dictionary<UnitTypes, float> seen = [];
    private float growth = 1;

    /// <summary>Takes note of the monsters on the field.</summary>
    public void Watch(IEnumerable<UnitBase> field)
    {
        foreach (var unit in field)
        {
            if (unit.MaxHP <= 0 || (seen.TryGetValue(unit.UnitType, out var known) && known >= unit.MaxHP))
                continue;

            seen[unit.UnitType] = unit.MaxHP;
            growth = MathF.Max(growth, unit.MaxHP / PlainHp(unit.UnitType));
        }
    }

    public float Of(UnitTypes kind) => seen.TryGetValue(kind, out var hp) ? hp : PlainHp(kind) * growth;

    private static float PlainHp(UnitTypes kind) => MathF.Max(1, ScriptableObjectDatabase.Link.GetUnitStat(kind, 0)?.MaxHp ?? 1);
}
