/*
 * Turns measured damage shares into a spending plan for towers. AdjustData has to run first,
 * because it ranks the places of each wave. BuildTowers and UpgradeTowers then pass through
 * ShareOut, which walks that ranking and sets each tower's gold and targeting by its rank. Both
 * end in Fund, where a tower's gold is also spent from the energy generator.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>The simulated player, who shares its gold out among strong, normal and weak towers on the places that matter most.</summary>
public class TestAI : Component
{
    public const float StrongTowerPercentage = 0.15f;

    /// <summary>Each wave's build places, the most important first.</summary>
    private readonly Dictionary<int, List<DropZoneDataInternal>> adjustedData = [];

    public required Template<TestTower> TestTower { get; init; }
    public required EnergyGenerator energyGenerator { get; init; }
    public List<TestTower> builtTowers { get; } = [];
    public DropArea[] dropAreas { get; set; } = [];

    /// <summary>For how many waves a place's share counts, and by what factor it fades with each wave ahead.</summary>
    public int futurePrediction { get; init; } = 1;
    public float futureImportance { get; init; } = 1;

    /// <summary>Shares of the build places.</summary>
    public float normalTowerPercentage { get; init; }
    public float weakTowerPercentage { get; init; }

    /// <summary>A tower's gold, relative to a strong one's.</summary>
    public float NormalTowerGold { get; init; }
    public float weakTowerGold { get; init; }

    /// <summary>
    /// Kept once found; a null result is looked up again at the next use.
    /// </summary>
    protected SceneObject? towersRoot => field ??= World.Current.Find("Towers");

    /// <summary>
    /// Rounded up, so that even a single place gets a strong tower.
    /// </summary>
    private int strongTowerCount => (int)MathF.Ceiling(dropAreas.Length * StrongTowerPercentage);
    private int normalTowerCount => Scalar.Round(dropAreas.Length * normalTowerPercentage);
    private int weakTowerCount => Scalar.Round(dropAreas.Length * weakTowerPercentage);
    private float totalGold => strongTowerCount + normalTowerCount * NormalTowerGold + weakTowerCount * weakTowerGold;
    /// <summary>
    /// One strong tower's share of the gold, its weight being 1. With 2 strong towers and 4 normal
    /// ones at 0.5 the total is 4, so a strong tower gets a quarter and a normal one an eighth.
    /// </summary>
    private float strongTowerGoldPercentage => totalGold == 0 ? 0 : 1 / totalGold;

    /// <summary>Ranks the places for each wave by their shares in it and in the waves just after it.</summary>
    public void AdjustData(DropZoneData data, int futurePrediction, float futureImportance)
    {
        // Each entry also counts for the waves before it, but not below wave 0. With a prediction
        // of 2 and an importance of 0.5, shares of 0.3 in wave 4 and 0.2 in wave 5 give wave 4 a
        // sum of 0.4.
        var registrations =
            from entry in data.Data
            from ahead in Enumerable.Range(0, Math.Min(futurePrediction, entry.WaveNum + 1))
            let share = entry.DamagePercentage * MathF.Pow(futureImportance, ahead)
            group share by (entry.DropZoneId, WaveNum: entry.WaveNum - ahead) into shares
            select new DropZoneDataInternal(shares.Key.DropZoneId, shares.Key.WaveNum, shares.Sum());

        adjustedData.Clear();
        foreach (var wave in registrations.GroupBy(entry => entry.WaveNum))
            adjustedData[wave.Key] = [.. wave.OrderByDescending(entry => entry.DamagePercentage)];
    }

    public virtual TestTower BuildTower(DropArea dropArea, float gold)
    {
        // The property hides the class of the same name, hence the qualifier.
        builtTowers.Add(LevelGen.TestTower.Build(TestTower, dropArea, towersRoot));
        return Fund(builtTowers[^1], gold);
    }

    public TestTower UpgradeTower(DropArea area, float gold) =>
        builtTowers.Find(tower => tower.MyDropArea == area) is { } standing ? Fund(standing, gold) : BuildTower(area, gold);

    /// <summary>
    /// Does not look for standing towers, so it needs an empty field.
    /// </summary>
    public virtual void BuildTowers(int currentWave, float gold) => ShareOut(currentWave, gold, BuildTower);

    public virtual void UpgradeTowers(int currentWave, float gold) => ShareOut(currentWave, gold, UpgradeTower);

    private TestTower Fund(TestTower tower, float gold)
    {
        tower.Fund(gold);
        energyGenerator.SpendEnergy(gold, force: true);
        return tower;
    }

    private void ShareOut(int wave, float gold, Func<DropArea, float, TestTower> spend)
    {
        if (adjustedData.GetValueOrDefault(wave) is not { Count: > 0 } ranking)
            throw new InvalidOperationException(" No Data ");

        foreach (var (rank, entry) in ranking.Take(strongTowerCount + normalTowerCount + weakTowerCount).Index())
        {
            var place = Array.Find(dropAreas, area => area.Id == entry.DropZoneId)
                ?? throw new InvalidOperationException($"The map has no build place {entry.DropZoneId}.");
            var (weight, targeting) = rank < strongTowerCount ? (1, TargetingStyle.Strongest)
                : rank < strongTowerCount + normalTowerCount ? (NormalTowerGold, TargetingStyle.Closest)
                : (weakTowerGold, TargetingStyle.Weakest);
            // The gold is the sum at the call, so earlier spending does not shrink later shares.
            // Targeting follows the rank in this wave, even for a standing tower.
            spend(place, gold * strongTowerGoldPercentage * weight).AI.Targeting = targeting;
        }
    }
}
