namespace Wardkeep.Game.Foundation;

/// <summary>What towers cost: energy in battle, crystals to unlock, gold for permanent levels.</summary>
public sealed partial class ScriptableObjectDatabase
{
    private const int Tiers = 3;

    private static readonly PriceClass Basic = new(UnlockByTier: [0, 5, 5], LevelShift: 0, Constant: 26);
    private static readonly PriceClass Advanced = new(UnlockByTier: [7, 9, 12], LevelShift: 4, Constant: 16);
    private static readonly PriceClass Elite = new(UnlockByTier: [15, 20, 25], LevelShift: 7, Constant: 20);

    public int GetTowerCreationCost(TowerType towerType) => RequireBasis(towerType).TotalCost[0];

    public int GetMaxLevel(TowerType towerType) => RequireBasis(towerType).MaxLevel;

    public bool IsMaxTowerLevel(TowerType towerType, int level) => level >= GetMaxLevel(towerType);

    /// <summary>The energy price of evolving at an in-battle level; beyond the tables, one that nobody can pay.</summary>
    public int GetTransformationCost(Basis fromBasis, TowerType toType, int level)
    {
        var toBasis = RequireBasis(toType);
        if (level < toBasis.MaxLevel && level <= fromBasis.MaxLevel)
            return toBasis.TotalCost[level + 1] - fromBasis.TotalCost[level];

        Log.Error($"ToBasis: {toBasis.MyTowerType}");
        Log.Error($"FromBasis: {fromBasis.MyTowerType}");
        Log.Error($"level; {level}");
        return int.MaxValue;
    }

    /// <summary>At permanent level 0 the crystals that unlock the tower; above it the gold for the next level.</summary>
    public int GetUpgradeTowerCost(TowerType towerType, int level)
    {
        if (towerType is < TowerType.Crossbow1 or > TowerType.Earth3)
            return 0;

        var tier = (towerType - TowerType.Crossbow1) % Tiers;
        var prices = ClassOf(towerType - tier);
        if (level == 0)
            return prices.UnlockByTier[tier];

        double shifted = level + prices.LevelShift;
        var price = 0.25 * shifted * shifted + (prices.Constant + 4 * shifted) + 0.06f * (shifted * shifted * shifted);
        return 5 * (int)Math.Round(price / 5, MidpointRounding.ToEven);
    }

    /// <summary>The damage that gold has added to a kind: none at its unlocking level, and none while it is locked (level 0),
    /// since the castle fields kinds that the player may not own yet.</summary>
    public float GetUpgradeDamageBonus(int level) => towerDamageBonusPerTowerLevel * Math.Max(0, level - 1);

    private static PriceClass ClassOf(TowerType firstTier) => firstTier switch
    {
        TowerType.Crossbow1 or TowerType.IceCrystal1 or TowerType.Ion1 or TowerType.Mortar1 or TowerType.Synergy1 => Basic,
        TowerType.Fire1 or TowerType.Poison1 or TowerType.Patron1 => Elite,
        _ => Advanced,
    };

    private Basis RequireBasis(TowerType type) =>
        GetBasis(type) ?? throw new ArgumentException($"The catalogue has no tower {type}.");

    private sealed record PriceClass(int[] UnlockByTier, int LevelShift, int Constant);
}
