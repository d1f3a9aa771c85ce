using CsCheck;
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

    /// <summary>
    /// Worked out by hand from the model. Monsters of 50 damage and 80 attacks a second in 100 come every second for
    /// 240 / 5 = 48 s (the wave's gold over their reward), 48 of them; they walk 100 - 6 = 94 units at 4 a second, 23.5 s.
    /// The towers' rate is 0.9 x (300 + 48 x 5 / 2) x 0.5 = 189 hit points a second.
    /// </summary>
    [Theory]
    // 400 hit points are 420 with wasted hits, 49 x 420 / 48 = 428.75 a second, killed in 48 x 428.75 / 189 = 108.9 s. The crowd
    // at the gate grows from 41.13 s to 72 s and is gone at 108.9 s: 566.3 monster-seconds of 40 damage a second, scaled by
    // 428.75 / 400.
    [InlineData(UnitTypes.Mimic, 400, 24282)]
    // 200 hit points: 214.4 a second, all killed within 54.4 s, before the last of them could reach the gate at 71.5 s.
    [InlineData(UnitTypes.Mimic, 200, 0)]
    // Four towers engage a head (2 strong ones of 15 % of 10 places, and 2.5 ordinary ones rounded to even), 84 hit points
    // against 4 x 84 / 190 = 1.8, so 2 hits of the 4 shots in its second must land: 6 x 0.6^2 x 0.4^4 of 48 heads strike for 50.
    [InlineData(UnitTypes.FlyingHead, 80, 132.71f)]
    // A golem clones itself faster than the towers' 190 a second can take the 420 hit points that come every second.
    [InlineData(UnitTypes.IceGuardianL, 400, float.MaxValue)]
    public void The_predicted_damage_follows_the_stream_and_the_towers(UnitTypes kind, float hp, float damage) =>
        Assert.Equal(damage, Predict(Stats(kind, hp)), tolerance: damage * 0.0001f);

    /// <summary>An ability that is worth hit points or pace predicts what a plain monster with those hit points or that pace would.</summary>
    [Fact]
    public void An_ability_counts_as_the_hit_points_or_the_pace_that_it_is_worth() =>
        Gen.Select(Gen.Float[20, 5000], Gen.Float[1, 8], Gen.Float[0.2f, 5], Gen.Int[0, 2]).Sample((hp, speed, delay, level) =>
        {
            var resisted = 1 / UnitBase.DamageLeftBy(Abilities.GoblinFrost.BuffDamageResist, level);
            var venomPace = (level + 1) * Abilities.GoblinVenom.MoveSpeedIncrease;
            (UnitTypes Kind, float Hp, float Pace)[] worth =
                [(UnitTypes.Takshaka, 1.25f, 1), (UnitTypes.GoblinFrost, resisted, 1), (UnitTypes.Fafnir, 1, 1.3f),
                    (UnitTypes.Nidhogg, 1, 1.5f), (UnitTypes.GoblinVenom, 1, venomPace)];
            foreach (var (kind, hpFactor, pace) in worth)
            {
                var plain = Predict(Stats(UnitTypes.Mimic, hp * hpFactor, speed * pace, level), delay);
                var predicted = Predict(Stats(kind, hp, speed, level), delay);
                Assert.Equal(hpFactor * plain, predicted, tolerance: 1e-3f * (1 + predicted));
            }
        });

    /// <summary>Whatever the stream, the castle loses nothing it cannot, and more hit points or fewer towers never make it safer.</summary>
    [Fact]
    public void The_prediction_grows_with_the_hit_points_and_shrinks_with_the_towers() =>
        Gen.Select(Gen.Float[20, 5000], Gen.Float[1, 8], Gen.Float[0.2f, 5], Gen.Float[0, 3000]).Sample((hp, speed, delay, gold) =>
        {
            var damage = Predict(Stats(UnitTypes.Mimic, hp, speed), delay, gold);

            Assert.True(float.IsFinite(damage) && damage >= 0, $"{damage}");
            Assert.True(Predict(Stats(UnitTypes.Mimic, hp * 1.5f, speed), delay, gold) >= damage * 0.999f);
            Assert.True(Predict(Stats(UnitTypes.Mimic, hp, speed), delay, gold + 500) <= damage * 1.001f);
        });

    private static float Predict(UnitStats stats, float delay = 1, float goldForTowers = 300) =>
        new WaveSpecialty(Abilities) { GoldForTowers = goldForTowers, GoldForThisWave = 240 }
            .PredictedDamageToCastle(delay, waveLength: 60, pathLength: 100, stats, dropZoneCount: 10);

    private static HydraStats Stats(UnitTypes kind, float hp, float speed = 4, int level = 1)
    {
        var child = new HydraStats { MaxHp = 100, Children = [new() { MaxHp = 200 }] };
        return new HydraStats
        {
            UnitType = kind,
            Level = level,
            MaxHp = hp,
            MoveSpeed = speed,
            AttackOffset = 6,
            Damage = 50,
            AttackSpeed = 80,
            Reward = 5,
            Children = [child, child],
        };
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
