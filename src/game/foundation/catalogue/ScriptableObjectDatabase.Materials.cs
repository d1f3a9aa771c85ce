namespace Wardkeep.Game.Foundation;

/// <summary>The looks of the monsters.</summary>
public sealed partial class ScriptableObjectDatabase
{
    /// <summary>What a monster shows for the moment of a hit.</summary>
    public Material DamageMaterial { get; set; } = Material.Plain;

    public UnitsMaterial[] UnitsMaterials { get; set; } = [];

    /// <summary>A kind's look at a level, where 3 is the golden one.</summary>
    public Material? GetUnitsMaterial(UnitTypes type, int level)
    {
        foreach (var entry in UnitsMaterials)
        {
            if (entry.UnitType == type)
                return entry.Materials.ElementAtOrDefault(level);
        }

        return null;
    }

    /// <summary>One kind's materials, by level.</summary>
    public sealed record UnitsMaterial(UnitTypes UnitType, Material[] Materials);
}
