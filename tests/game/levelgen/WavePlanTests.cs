using Wardkeep.Game.LevelGen.Budgets;

namespace Wardkeep.Tests.Game.LevelGen;

public sealed class WavePlanTests
{
    /// <summary>Numbers of this test's own, so that retuning a species changes none of its figures.</summary>
    private static BalanceUnitBase Abilities => new()
    {
        IceGuardianS = new() { IceShardSpawnCooldown = 160 },
        IceGuardianL = new() { CloneDelay = 28 },
        ElementalSorceress = new() { SpellCooldown = 140 },
        TimeBunny = new() { EvasionChance = 0.3f, TimeJump = 1 },
        GoblinMage = new() { SpellCooldown = 200, HealPercent = 0.5f },
        GoblinFrost = new() { BuffDamageResist = 0.2f },
        GoblinVenom = new() { MoveSpeedIncrease = 0.75f },
        FlyingHeadTarget = new() { EvasionChance = 0.4f },
        IceGuardianM = new(),
        IceShardS = new(),
        IceShardXL = new(),
        ThreeTailedWolf = new(),
        BearWarrior = new(),
        SnowMonster = new(),
        GoblinTorch = new(),
        Mimic = new(),
    };

    // The damages were worked out apart from the game, from the model's formulas.
    [Theory]
    [InlineData(UnitTypes.Mimic, 200, 1, 0)]
    [InlineData(UnitTypes.Mimic, 400, 1, 24282)]
    [InlineData(UnitTypes.Spiderling, 400, 1, 45078)]
    [InlineData(UnitTypes.Titan, 400, 1, 244751)]
    [InlineData(UnitTypes.BroodMother, 400, 1, 9738678)]
    [InlineData(UnitTypes.Takshaka, 400, 1, 61915)]
    [InlineData(UnitTypes.Treant, 400, 1, 7495488)]
    [InlineData(UnitTypes.Fafnir, 400, 1, 31724)]
    [InlineData(UnitTypes.Nidhogg, 400, 1, 35350)]
    [InlineData(UnitTypes.IceGuardianS, 400, 1, 9030192)]
    [InlineData(UnitTypes.ElementalSorceress, 400, 1, 2964122)]
    [InlineData(UnitTypes.TimeBunny, 400, 1, 106866)]
    [InlineData(UnitTypes.GoblinMage, 400, 1, 136173)]
    [InlineData(UnitTypes.GoblinFrost, 400, 1, 129414)]
    [InlineData(UnitTypes.GoblinVenom, 400, 1, 35350)]
    [InlineData(UnitTypes.IceGuardianL, 400, 2.5f, 57173)]
    [InlineData(UnitTypes.FlyingHead, 80, 1, 132.71f)]
    [InlineData(UnitTypes.IceGuardianL, 400, 1, float.MaxValue)]
    public void The_predicted_damage_allows_for_each_ability(UnitTypes kind, float hp, float delay, float damage)
    {
        var child = new HydraStats { MaxHp = 100, Children = [new() { MaxHp = 200 }] };
        var stats = new HydraStats
        {
            UnitType = kind,
            Level = 1,
            MaxHp = hp,
            MoveSpeed = 4,
            AttackOffset = 6,
            Damage = 50,
            AttackSpeed = 80,
            Reward = 5,
            Children = [child, child],
        };
        var wave = new WaveSpecialty(Abilities) { GoldForTowers = 300, GoldForThisWave = 240 };

        var predicted = wave.PredictedDamageToCastle(delay, waveLength: 60, pathLength: 100, stats, dropZoneCount: 10);

        Assert.Equal(damage, predicted, tolerance: damage * 0.001f);
    }

    [Fact]
    public void The_budget_grows_with_the_waves_and_the_crisis_takes_most_of_the_damage()
    {
        using var game = new TestGame();
        var plan = new LevelSpecialty
        {
            UnitPrefab = Abilities,
            WaveCount = 10,
            Gold = Gold.Normal,
            RelativeDifficulty = RelativeDifficulty.Normal,
            Crysis = Crysis.Late,
        };

        var waves = Enumerable.Range(0, 10).Select(plan.BudgetFor).ToList();

        Assert.Equal([50, 50, 50, 50, 50, 50, 175, 175, 175, 175], waves.Select(wave => Scalar.Round(1000 * wave.TargetHpLossPercentage)));
        Assert.Equal([100, 247, 495], waves.Take(3).Select(wave => Scalar.Round(wave.GoldForTowers)));
    }

    [Fact]
    public void A_wave_repeats_its_pattern_and_monsters_that_may_come_no_closer_come_tougher()
    {
        using var game = new TestGame();
        UnitStats giant = new() { UnitType = UnitTypes.Titan, MaxHp = 300, MoveSpeed = 2, MinDelay = 1, Reward = 6 };
        UnitStats small = new() { UnitType = UnitTypes.TitanFragment, MaxHp = 150, MoveSpeed = 4, MinDelay = 1, Reward = 2 };
        var planned = new WaveSpecialty(Abilities) { GoldForTowers = 100, GoldForThisWave = 200 };
        planned.SetUnits([small, giant], pathLength: 80);
        var plan = new LevelSpecialty { UnitPrefab = Abilities, WaveCount = 2, WaveSpecialties = [planned, planned], MaxWaveLength = 12 };
        var table = new DataAcumulator { Data = [new(0, giant.UnitType, HPSPerGold: 0.5f), new(0, small.UnitType, HPSPerGold: 0.5f)] };

        var waves = new BalanceCreator(Abilities, table).GenerateInitial(plan, new LevelSpawnData()).WaveList;

        // A giant is due 0.4 x 3 s + 0.6 x 1.5 s, and a small one a quarter of that, which is too soon.
        (UnitStats, double, double)[] expected = [(giant, 0, 0), (small, 2.1, 1.9), (small, 3.1, 1.9), (giant, 4.1, 0)];
        Assert.Equal(expected, waves[1].Units.Select(unit => (unit.Stats, Math.Round(unit.TimeOffset, 1), Math.Round(unit.HpModifier, 1))));
        Assert.Equal((184, 0, 10), (waves[1].GoldOnSpawnedFinished, waves[0].StartTimeOffset, waves[1].StartTimeOffset));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(27, false)]
    [InlineData(29, false)]
    [InlineData(29, true)]
    [InlineData(35, false)]
    [InlineData(35, true)]
    [InlineData(54, false)]
    [InlineData(54, true)]
    public void Every_combination_of_choices_makes_a_level(int won, bool isWinter)
    {
        using var game = new TestGame();
        var (generator, composer) = (RandomMaps.CreateGenerator(), RandomWaves.CreateComposer());
        var season = isWinter ? LevelSpecialty.WinterTypes : LevelSpecialty.SummerTypes;
        var kinds = RandomLevelInfoWindow.CalculateOpennedEnemies(won) & season;
        for (var choices = 0; choices < 81; choices++)
        {
            var (size, waveCount) = (choices % 3, 10 + choices / 3 % 3 * 5);
            var (difficulty, gold) = ((RelativeDifficulty)(choices / 9 % 3), (Gold)(choices / 27));
            Chance.Seed(100 * won + choices);
            var map = generator.CreatePathAndDropAreas(size);
            var (length, places) = (MapSaver.LineLength(map.TerrainLine), map.DropAreData.Count);

            var waves = composer.CreateBalance(won, length, places, waveCount, difficulty, gold, kinds).WaveList;

            Assert.Distinct(MapGrid.CellsOf(map.TerrainLine));
            Assert.NotEmpty(map.DropAreData);
            Assert.Equal(waveCount, waves.Count(wave => wave.Units.Count > 0));
            Assert.All(waves.SelectMany(wave => wave.Units), spawn => Assert.True(kinds.HasFlag(spawn.Stats.UnitType)));
        }
    }
}
