namespace Wardkeep.Content.Scenes;

/// <summary>The wave composer of the random level window.</summary>
public static class RandomWaves
{
    private static DataAcumulator Table => field ??= Temper(PaceFile.Read(DataFolder.PathOf(PaceFile.Name)));

    public static BalanceCreator CreateComposer() => new(SimulatedMonster.Hub(), Table);

    /// <summary>
    /// The share of its campaign pace that a kind keeps in a random level, whose waves are twice as long and were never tried.
    /// It is least for the kinds that the composer packs closer and those that multiply. Tuned with ./dev playthrough --random.
    /// </summary>
    private static float ShareOf(UnitTypes kind) => kind switch
    {
        UnitTypes.IceGuardianS or UnitTypes.IceGuardianL => 0.045f,
        UnitTypes.ElementalSorceress or UnitTypes.IceGuardianXL => 0.08f,
        UnitTypes.TitanFragment or UnitTypes.BroodMother or UnitTypes.Treant => 0.16f,
        UnitTypes.Fenrir or UnitTypes.Takshaka or UnitTypes.SnowMonster or UnitTypes.FlyingHead => 0.25f,
        UnitTypes.Titan or UnitTypes.GoblinMage or UnitTypes.Spiderling or UnitTypes.IceSpider => 0.33f,
        _ => 0.45f,
    };

    /// <summary>A level at which the campaign never sends a kind takes the pace of the nearest one.</summary>
    private static DataAcumulator Temper(DataAcumulator measured) => new()
    {
        Data =
        [
            .. from kind in measured.Data.GroupBy(entry => entry.Type)
               from stats in ScriptableObjectDatabase.Link.Units
               where stats.UnitType == kind.Key
               let nearest = kind.MinBy(entry => Math.Abs(entry.UnitLevel - stats.Level))
               select new DataAcumulator.DataStruct(stats.Level, kind.Key, nearest.HPSPerGold * ShareOf(kind.Key)),
        ],
    };
}
