/*
 * Turns the previewed map and the selected choices into a battle. StartMission has mapSaver finish
 * the map, ComposeWaves asks balanceCreator for waves that suit it, and Commit writes the mission,
 * map and waves into the shared profile before the battle scene loads. When no waves can be made,
 * nothing is committed: the loading panel is taken down, the player sees a toast and a new map is
 * drawn.
 */
using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Game.UI;

// Turning the previewed road and the choices into a mission, a map and its waves.
public sealed partial class RandomLevelInfoWindow
{
    private const float increase = DataHolder.CampaignWaveGrowth;
    private const float easy = 0.75f, normal = 1, hard = 1.25f;
    private const float lowGoldDifficulty = 1.1f, normalGoldDifficulty = 1, lotGoldDifficulty = 0.9f;

    private static readonly float[] DifficultyFactors = [easy, normal, hard];
    /// <summary>
    /// Indexed by selectedResources, as DifficultyFactors is by selectedDifficulty, so the order of
    /// the rows must match the order of the choices.
    /// </summary>
    private static readonly (int StartEnergy, float Factor)[] Budgets =
        [(60, lowGoldDifficulty), (100, normalGoldDifficulty), (150, lotGoldDifficulty)];

    /// <summary>The kinds that random levels may send from so many completed missions on.</summary>
    private static readonly (int Completed, UnitTypes Kinds)[] Openings =
    [
        (0, UnitTypes.TitanFragment | UnitTypes.Titan),
        (1, UnitTypes.Spiderling),
        (2, UnitTypes.BroodMother),
        (3, UnitTypes.ShadowWatcher | UnitTypes.Fenrir | UnitTypes.KillerBee),
        (4, UnitTypes.Treant),
        (5, UnitTypes.Mimic | UnitTypes.Takshaka),
        (6, UnitTypes.Fafnir),
        (9, UnitTypes.Nidhogg),
        (27, UnitTypes.GoblinMage | UnitTypes.GoblinFrost | UnitTypes.GoblinVenom),
        (28, UnitTypes.GoblinTorch),
        (30, UnitTypes.ThreeTailedWolf | UnitTypes.TimeBunny),
        (31, UnitTypes.BearWarrior | UnitTypes.SnowMonster | UnitTypes.IceWolf | UnitTypes.IceWathcer | UnitTypes.IceSpider),
        (33, UnitTypes.IceGuardianS | UnitTypes.IceGuardianM),
        (34, UnitTypes.IceGuardianL | UnitTypes.IceGuardianXL | UnitTypes.FlyingHead),
        (35, UnitTypes.All),
    ];

    /// <summary>
    /// Rows add up: with 2 completed missions the first three rows apply, giving TitanFragment,
    /// Titan, Spiderling and BroodMother.
    /// </summary>
    public static UnitTypes CalculateOpennedEnemies(int completedMissions) =>
        Openings.Where(row => row.Completed <= completedMissions).Aggregate(default(UnitTypes), (open, row) => open | row.Kinds);

    public void StartMission()
    {
        if (LoadingScript.Link.OrNull() is not { } loader)
        {
            Log.Error("(LoadingScript.Link == null)");
            return;
        }

        loader.ShowLoadingPanel();
        var map = mapSaver.CreateOther();
        // Set before ComposeWaves, which picks the season's enemy kinds by it.
        map.WinterLevel = winterCheck.Value;
        if (ComposeWaves(map) is { } waves)
        {
            Commit(map, waves);
            loader.LoadBattleScene();
            return;
        }

        loader.HideLoadingPanel();
        World.Current.Services.Get<IPhoneHost>().ShowToast(Localization.Get("MainMenu/Random_failed"));

        // This map has been completed, and a second start would plant its forest twice.
        GenerateMap();
    }

    /// <summary>Null when the planner finds no kind for some wave.</summary>
    private LevelSpawnData? ComposeWaves(MapData map)
    {
        var inSeason = map.WinterLevel ? LevelSpecialty.WinterTypes : LevelSpecialty.SummerTypes;
        var types = CalculateOpennedEnemies(CompletedMissions) & inSeason;
        Log.Error($"{types}");
        try
        {
            return balanceCreator.CreateBalance(CompletedMissions, MapSaver.LineLength(map.TerrainLine), map.DropAreData.Count,
                WaveCounts[selectedWaves], (RelativeDifficulty)selectedDifficulty, (Gold)selectedResources, types);
        }
        catch (InvalidOperationException refusal)
        {
            // A refusal becomes null, which StartMission handles before anything is written to the
            // profile; other exceptions pass through.
            Log.Error(refusal.Message);
            return null;
        }
    }

    private void Commit(MapData map, LevelSpawnData waves)
    {
        var (profile, catalogue) = (DataHolder.Link, ScriptableObjectDatabase.Link);
        // With 21 completed missions the base difficulty is 21 * 0.05 + 0.95 = 2; the hard choice
        // and the low budget make it 2 * 1.25 * 1.1 = 2.75.
        profile.Mission = new Mission
        {
            LevelName = "Random level",
            Level = -1,
            FirstGold = catalogue.GetMission(CompletedMissions)!.FirstGold,
            Crystals = 1,
            Difficulty = (CompletedMissions * 0.05f + 0.95f) * DifficultyFactors[selectedDifficulty] * Budgets[selectedResources].Factor,
            StartSouls = 5,
            StartEnergy = Budgets[selectedResources].StartEnergy,
        };
        (profile.RandomLevelData, profile.RandomLevelSpawnData) = (map, waves);
        // Just the highest difficulty steepens the growth from wave to wave, by a factor of 1.25;
        // the other two keep the campaign's rate.
        DataHolder.WaveDiffIncrease = selectedDifficulty == Highest ? increase * hard : increase;
        catalogue.SelectedDifficulty = selectedDifficulty;
    }
}
