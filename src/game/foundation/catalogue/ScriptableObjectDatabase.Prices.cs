namespace Wardkeep.Game.Foundation;

/// <summary>What towers cost: energy in battle, crystals to unlock, gold for permanent levels.</summary>
public sealed partial class ScriptableObjectDatabase
{
    /// <summary>The price class of each kind, by its first tier. The content declares them with the kinds.</summary>
    public IReadOnlyDictionary<TowerType, PriceClass> PriceClasses { get; set; } = new Dictionary<TowerType, PriceClass>();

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

    /// <summary>
    /// At permanent level 0 the crystals that unlock the tower; above it the gold for the next level. A kind without a price
    /// class can be neither unlocked nor levelled up, which is better than giving it away.
    /// </summary>
    public int GetUpgradeTowerCost(TowerType towerType, int level)
    {
        if (towerType == TowerType.Default)
            return 0;
        if (!PriceClasses.TryGetValue(TowerTiers.KindOf(towerType), out var prices))
            return int.MaxValue;

        return level == 0 ? prices.UnlockByTier[TowerTiers.IndexOf(towerType)] : prices.LevelPrice(level);
    }

    public float GetUpgradeDamageBonus(int level) => towerDamageBonusPerTowerLevel * Math.Max(0, level - 1);

    private Basis RequireBasis(TowerType type) =>
        GetBasis(type) ?? throw new ArgumentException($"The catalogue has no tower {type}.");
}
