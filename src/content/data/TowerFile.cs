namespace Wardkeep.Content.Data;

/// <summary>The form of towers.yaml: every tower's values and evolutions, and the bonuses of the build places.</summary>
public sealed class TowerFile
{
    public const string Name = "towers.yaml";

    /// <summary>The highest build price, whose total at the last level still counts in whole energy.</summary>
    public const int MostPrice = 100_000;

    [Holds(Least = 0, Most = 1)]
    public float DamageBonusPerPermanentLevel { get; set; } = 0.05f;

    [Holds(Entries = 1)]
    public DropAreaBonus[] BuildPlaces { get; set; } = [];

    [Holds(Entries = 1, Names = Naming.Tower)]
    public Dictionary<TowerType, Row> Towers { get; set; } = [];

    public void AddTo(ScriptableObjectDatabase catalogue)
    {
        catalogue.towerDamageBonusPerTowerLevel = DamageBonusPerPermanentLevel;
        catalogue.BonusData = BuildPlaces;
        catalogue.AllTowerBasis = [.. Towers.Select(tower => tower.Value.ToBasis(tower.Key))];
        catalogue.TowerTypesTree.Towers =
        [
            .. Towers.Select(tower => new Leaf
            {
                MyTowerType = tower.Key,
                CrystalCost = catalogue.GetUpgradeTowerCost(tower.Key, level: 0),
                MyChildrensTowerType = tower.Value.EvolvesInto,
            }),
        ];
    }

    /// <summary>One tower type.</summary>
    public sealed class Row
    {
        [Holds]
        public AttackType Targets { get; set; }

        [Holds(Above = 0, Most = 100_000)]
        public required float Damage { get; set; }

        /// <summary>Attacks per 100 seconds; more than a hundred a second would be more than the battle's steps can tell.</summary>
        [Holds(Above = 0, Most = 10_000)]
        public required float AttackSpeed { get; set; }

        /// <summary>No farther than across the whole ground.</summary>
        [Holds(Above = 0, Most = 128)]
        public required float Range { get; set; }

        [Holds(Least = 0, Most = 20)]
        public float Splash { get; set; }

        [Holds(Least = 0, Most = 1)]
        public float CritChance { get; set; }

        [Holds(Least = 0, Most = 100)]
        public float CritMultiplier { get; set; } = 2;

        /// <summary>The build price. A price of nothing or less would give the tower away, or pay for building it.</summary>
        [Holds(Least = 1, Most = MostPrice)]
        public required int Price { get; set; }

        /// <summary>The in-battle levels; the damage table has a factor for no more than <see cref="Basis.MostLevels"/>.</summary>
        [Holds(Least = 1, Most = Basis.MostLevels)]
        public required int Levels { get; set; }

        /// <summary>A fork has two limbs, and the tree's lanes leave room for a third.</summary>
        [Holds(MostEntries = 3, Unique = true, Names = Naming.Tower)]
        public TowerType[] EvolvesInto { get; set; } = [];

        public Basis ToBasis(TowerType type) => new()
        {
            MyTowerType = type,
            AttackType = Targets,
            BaseDamage = Damage,
            BaseAttackSpeed = AttackSpeed,
            BaseRange = Range,
            BaseAOE = Splash,
            CritChance = CritChance,
            CritMult = CritMultiplier,
            TotalCost = [.. Basis.BaseDmgInc[..Levels].Select(growth => Scalar.Round(Price * growth))],
        };
    }
}
