using Wardkeep.Game.LevelGen.Budgets;
using static Wardkeep.Game.Foundation.UnitTypes;

namespace Wardkeep.Game.LevelGen;

/// <summary>
/// The plan of a level: its waves, the energy ("gold") that the player has before each, and what each should cost the castle.
/// </summary>
public sealed partial class LevelSpecialty
{
    public const UnitTypes SummerTypes = (UnitTypes)((int)SpiderEgg - 1);
    public const UnitTypes WinterTypes = WalkingTypes & ~SummerTypes;

    private const UnitTypes WalkingTypes = All & ~(SpiderEgg | ShardS | ShardXL);
    private const float maxWaveLengthMul = 5, minWaveLengthMul = 0.5f, DefaultUnitSpeed = 4;
    private const float hardDifficultyHpLoss = 0.9f, normalDifficultyHpLoss = 0.5f, easyDifficultyHpLoss = 0.3f;
    private const float lowGold = 0.6f, normalGold = 1, highGold = 1.5f;
    private const float startGold = 100;
    private const int StartResourcesSlot = 4;

    /// <summary>Wave k pays (2k + 3) a + b.</summary>
    private const float a = 50, b = -a / 19;

    /// <summary>The share of a level's damage that falls in its crisis.</summary>
    private const float CrisisShare = 0.7f;

    /// <summary>Holds the numbers of the monsters' abilities.</summary>
    public required BalanceUnitBase UnitPrefab { get; init; }

    /// <summary>The castle's upgrade levels that the plan assumes, in the profile's stored order.</summary>
    public List<int> UpgradesList { get; private set; } = [0, 0, 0, 0, 0, 0];
    public float MaxWaveLength { get; set; }
    public float MinWaveLength { get; set; }
    public float PathLength { get; set; }
    public int DropZoneCount { get; set; }
    public int Level { get; set; }
    public Crysis Crysis { get; set; }
    public CounterStrategy CounterStrategy { get; set; }
    public RelativeDifficulty RelativeDifficulty { get; set; }
    public Gold Gold { get; set; }
    public UnitTypes TypesToUse { get; set; }
    public int WaveCount { get; set; }
    public List<WaveSpecialty> WaveSpecialties { get; set; } = [];

    /// <summary>The kinds that the campaign shows here for the first time, each with its wave.</summary>
    public IReadOnlyDictionary<UnitTypes, int> Debuts { get; init; } = new Dictionary<UnitTypes, int>();

    public static float NormalDifficultyHpLoss => normalDifficultyHpLoss;
    public float StartGold => startGold * GoldFactor;
    public float MeanWaveLength => (MaxWaveLength + MinWaveLength) / 2;

    public float TotalHpLoss => RelativeDifficulty switch
    {
        RelativeDifficulty.Easy => easyDifficultyHpLoss,
        RelativeDifficulty.Normal => normalDifficultyHpLoss,
        _ => hardDifficultyHpLoss,
    };

    private float GoldFactor => Gold switch { Gold.Low => lowGold, Gold.Normal => normalGold, _ => highGold };

    public static UnitTypes GetStrategyTypes(CounterStrategy strategy) => strategy switch
    {
        CounterStrategy.FastStrike => BroodMother | Takshaka,
        CounterStrategy.Splash => Spiderling | TitanFragment,
        CounterStrategy.Sniper => Titan | Treant,
        CounterStrategy.AASniper => Fafnir | Nidhogg,
        CounterStrategy.AASplit => ShadowWatcher | KillerBee,
        CounterStrategy.AntiFast => Fenrir,
        _ => WalkingTypes,
    };

    /// <summary>Assumes the upgrades of a player who has won so many missions.</summary>
    public void SetUpgrades(int currentLevel) => UpgradesList = currentLevel switch
    {
        < 10 => [0, 0, 0, 0, 0, 0],
        < 20 => [1, 0, 0, 0, 0, 1],
        < 30 => [1, 1, 0, 0, 1, 1],
        < 40 => [2, 1, 0, 0, 2, 2],
        < 50 => [3, 1, 0, 0, 3, 2],
        _ => [3, 2, 0, 0, 3, 3],
    };

    public void SetWaveLengthRange(float pathLength)
    {
        MaxWaveLength = MathF.Min(pathLength * maxWaveLengthMul / DefaultUnitSpeed, Balancer.MaxPossibleWaveLength);
        MinWaveLength = MathF.Max(pathLength * minWaveLengthMul / DefaultUnitSpeed, Balancer.MinPossibleWaveLength);
    }

    /// <summary>What a wave pays in all; before the first wave, what the player starts with.</summary>
    public float GetDefaultGoldForWave(int waveNum) => waveNum < 0
        ? StartGold * (1 + ScriptableObjectDatabase.Link.AllCastleUpgrades.EnergyIncrease * UpgradesList[StartResourcesSlot])
        : ((2 * waveNum + 3) * a + b) * GoldFactor;

    /// <summary>The share of the castle's health that a wave should take. A level's shares add up to twice its total.</summary>
    public float GetHpLoss(int waveNum)
    {
        var third = WaveCount / 3;
        var (part, waves) = waveNum < third ? (Crysis.Early, third)
            : waveNum < 2 * third ? (Crysis.Middle, third)
            : (Crysis.Late, WaveCount - 2 * third);
        return 2 * TotalHpLoss * (part == Crysis ? CrisisShare : (1 - CrisisShare) / 2) / waves;
    }

    /// <summary>A wave's gold and target, with no kinds chosen yet.</summary>
    public WaveSpecialty BudgetFor(int waveNum) => new(UnitPrefab)
    {
        WaveNum = waveNum,
        GoldForTowers = Enumerable.Range(-1, waveNum + 1).Sum(GetDefaultGoldForWave),
        GoldForThisWave = GetDefaultGoldForWave(waveNum),
        TargetHpLossPercentage = GetHpLoss(waveNum),
    };
}
