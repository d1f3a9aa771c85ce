namespace Wardkeep.Content.Data;

/// <summary>The form of towers.yaml: every tower's values and evolutions, and the bonuses of the build places.</summary>
public sealed class TowerFile
{
    public const string Name = "towers.yaml";

    /// <summary>The highest build price, whose total at the last level still counts in whole energy.</summary>
    public const int MostPrice = 100_000;

    public float DamageBonusPerPermanentLevel { get; set; } = 0.05f;
    public DropAreaBonus[] BuildPlaces { get; set; } = [];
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
        public AttackType Targets { get; set; }
        public required float Damage { get; set; }
        public required float AttackSpeed { get; set; }
        public required float Range { get; set; }
        public float Splash { get; set; }
        public float CritChance { get; set; }
        public float CritMultiplier { get; set; } = 2;
        /// <summary>The build price. A price of nothing or less would give the tower away, or pay for building it.</summary>
        public required int Price
        {
            get;
            set => field = value is > 0 and <= MostPrice ? value
                : throw new FormatException($"price is {value}, but a tower costs from 1 to {MostPrice} energy");
        }
        /// <summary>The in-battle levels; the damage table has a factor for no more than <see cref="Basis.MostLevels"/>.</summary>
        public required int Levels
        {
            get;
            set => field = value > 0 && value <= Basis.MostLevels ? value
                : throw new FormatException($"levels is {value}, but a tower has from 1 to {Basis.MostLevels} levels");
        }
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
