using static System.FormattableString;

namespace Wardkeep.Game.LevelGen;

/// <summary>How many hit points a second each kind may bring for every gold of defence, as measured on the campaign's waves.</summary>
public sealed class DataAcumulator
{
    /// <summary>The missions before this one teach, and say little about what a defence can bear.</summary>
    private const int FirstMeasuredLevel = 5;
    private const int AveragedWaves = 20;

    public List<DataStruct> Data { get; set; } = [];

    /// <summary>0 for a kind and level that the table lacks.</summary>
    public float HPSPerGoldOf(UnitStats stats) =>
        Data.Find(entry => entry.Type == stats.UnitType && entry.UnitLevel == stats.Level).HPSPerGold;

    public void FillData()
    {
        var catalogue = ScriptableObjectDatabase.Link;
        Data = [];
        foreach (var waves in catalogue.levelSpawnDatas.Where(waves => waves.LevelId >= FirstMeasuredLevel))
            FillDataByLevel(waves, catalogue.GetLevelSpecialty(waves.LevelId)!, catalogue.GetMission(waves.LevelId)!);
    }

    public void FillDataByLevel(LevelSpawnData data, LevelSpecialty plan, Mission mission) => Data.AddRange(
        from wave in data.WaveList
        from gaps in wave.Units.Zip(wave.Units.Skip(1))
            .GroupBy(pair => pair.First.Stats, pair => pair.Second.TimeOffset - pair.First.TimeOffset)
        let stats = gaps.Key
        orderby wave.WaveNum, (uint)stats.UnitType, stats.Level
        let hps = mission.UnAdjustedDifficulty * stats.MaxHp / gaps.Average()
        let gold = plan.WaveSpecialties[wave.WaveNum].GoldOfDefence
        select new DataStruct(stats.Level, stats.UnitType, hps / gold, gaps.Average(), hps, wave.WaveNum, data.LevelId, gold));

    /// <summary>Leaves one entry, the mean, for each kind and level.</summary>
    public void Average()
    {
        var kinds = Data.Where(entry => entry.WaveNum < AveragedWaves).ToLookup(entry => (entry.Type, entry.UnitLevel));
        Data.RemoveAll(entry => kinds.Contains((entry.Type, entry.UnitLevel)));
        Data.AddRange(
            from kind in kinds
            orderby (uint)kind.Key.Type, kind.Key.UnitLevel
            select new DataStruct(kind.Key.UnitLevel, kind.Key.Type, kind.Average(entry => entry.HPSPerGold)));
    }

    /// <summary>Writes the entries for a spreadsheet.</summary>
    public void SaveToFile(string folder) =>
        WholeFile.Write(Path.Combine(folder, "data.csv"), string.Concat(Data.Select(entry => $"{entry}\n")));

    /// <summary>One kind at one level: in one wave of the campaign, or on average.</summary>
    public readonly record struct DataStruct(
        int UnitLevel, UnitTypes Type, float HPSPerGold, float Delay = 0, float HPS = 0, int WaveNum = 0, int LevelNum = 0, float Gold = 0)
    {
        public override string ToString() => Invariant($"{Type};{UnitLevel};{Delay:n2};{WaveNum};{LevelNum}");
    }
}
