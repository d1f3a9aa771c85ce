namespace Wardkeep.Content.Scenes;

/// <summary>The wave composer of the random level window.</summary>
public static class RandomWaves
{
    private static DataAcumulator Table => field ??= PaceFile.Read(DataFolder.PathOf(PaceFile.Name));

    public static BalanceCreator CreateComposer() => new(SimulatedMonster.Hub(), Table);
}
