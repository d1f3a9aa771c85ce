/*
 * Runs monsters, towers and the castle in the balance simulator and checks the special rules of
 * each kind, the snapshot, the automatic player and the search for a wave's difficulty. The
 * constructor loads the scene without generated waves and waits for the path search, so that a
 * test starts on an empty, walkable field. Tests add monsters through Spawn, advance time with
 * Run, RunUntil or Step, and read the survivors through Living.
 */
namespace Wardkeep.Tests.Game.LevelGen;

/// <summary>The balance simulator's field, on which these tests put their own monsters and towers.</summary>
public sealed class SimulatorTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Balancer balancer;

    public SimulatorTests()
    {
        balancer = BalanceScene.Load(game.World);
        // This must be set before Prepare, so that the level is prepared without spawn data and
        // only the tests' own monsters walk.
        balancer.ShouldGenerateSpawnData = false;
        balancer.Prepare(level: 1);
        Clock.Scale = 1;
        game.RunUntil(() => GoalTracker.Link!.SearchComplete);
    }

    /// <summary>
    /// The query runs afresh at each use, so it follows deaths and births. Ordering by Id lets two
    /// readings be compared item by item.
    /// </summary>
    private IEnumerable<BalanceUnitBase> Living =>
        balancer.enemyWatcher.Units.Cast<BalanceUnitBase>().Where(unit => unit.HP > 0).OrderBy(unit => unit.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loaded_snapshot_has_the_same_monsters_health_towers_and_gold()
    {
        UnitTypes[] kinds = [UnitTypes.Titan, UnitTypes.Mimic, UnitTypes.Nidhogg, UnitTypes.GoblinFrost, UnitTypes.GoblinVenom];
        Array.ForEach(kinds, kind => Spawn(kind, hpFactor: 30));
        balancer.BuildTower(balancer.dropAreas[0], gold: 40).AI.Targeting = TargetingStyle.Weakest;
        balancer.BuildTower(balancer.dropAreas[1], gold: 70);
        // Waits for a wounded monster and a hardened one, so that the snapshot has to carry health
        // and resistance that differ from those at birth.
        game.RunUntil(() => Living.Any(unit => unit.HP < unit.MaxHP) && Living.Any(unit => unit.Target.AcceptedDamage < 1));
        Spawn(UnitTypes.Spiderling).FakeDeath(5);
        (balancer.energyGenerator.Energy, balancer.castle.Hp) = (123, 7000);
        // Describe runs zero seconds here, so the text and the snapshot show the same moment.
        var (before, snapshot) = (Describe(), balancer.SaveBattle());

        // Three seconds later the battle must look different, or the load below would prove
        // nothing.
        Assert.NotEqual(before, Describe(after: 3));
        balancer.LoadBattle(snapshot);

        Assert.Equal(before, Describe());
        var places = Living.Select(unit => unit.Transform.Position).ToList();
        game.Run(1);
        // Within a second no monster may be more than 8 units from its restored position: it walks
        // on from there and does not jump.
        Assert.All(Living.Zip(places), pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second), 0, 8));

        string Describe(float after = 0)
        {
            game.Run(after);
            var monsters = Living.Select(unit => (unit.UnitType, unit.Transform.Position, unit.HP, unit.MaxHP, unit.Reward, unit.CanFly,
                unit.MyMovement!.MoveSpeed, unit.Target.AcceptedDamage, unit.Target.EnabledToAttack));
            var towers = balancer.builtTowers.Select(tower => (tower.MyDropArea!.Id, tower.Damage, tower.AI.Targeting));
            return $"{string.Join('\n', monsters)} {string.Join('\n', towers)} {balancer.energyGenerator.Energy} {balancer.castle.Hp}";
        }
    }

    [Theory]
    [InlineData(UnitTypes.TimeBunny)]
    [InlineData(UnitTypes.FlyingHead)]
    public void A_dodger_dodges_exactly_its_share_of_the_hits(UnitTypes kind)
    {
        var monster = Spawn(kind, hpFactor: 100);
        var share = kind == UnitTypes.TimeBunny ? monster.TimeBunny.EvasionChance : monster.FlyingHeadTarget.EvasionChance;

        // TakeDamage returns false for a dodged hit. The count is exact, without tolerance: a
        // share of 0.3 would need 30 dodges in the 101 hits. The hundredfold health keeps the
        // monster alive throughout.
        var dodged = Enumerable.Range(0, 101).Count(_ => !monster.Target.TakeDamage(1, attacker: null));

        Assert.Equal(Scalar.Round(100 * share), dodged);
    }

    [Fact]
    public void The_kinds_that_the_simulator_file_names_get_their_hit_point_factor_and_the_others_none()
    {
        var file = YamlFile.Read<Dictionary<string, Dictionary<UnitTypes, float>>>(DataFolder.PathOf(SimulatorFile.Name));
        var factors = file["hitPointFactors"];
        Assert.NotEmpty(factors);

        // Titan stands for the kinds without an entry, for which GetValueOrDefault gives a factor
        // of 1.
        foreach (var kind in factors.Keys.Append(UnitTypes.Titan))
        {
            var real = game.Catalogue.GetUnitStat(kind, level: 0)!.MaxHp;
            Assert.Equal(real * factors.GetValueOrDefault(kind, 1), Spawn(kind).MaxHP, 0.01f);
        }

        // The game plans its missions without the developers' file, so a plan carries none of it.
        Assert.Empty(game.Catalogue.GetLevelSpecialty(1)!.UnitPrefab.Handicaps);
    }

    [Fact]
    public void A_serpent_is_born_rested_and_a_shell_counts_blows_whatever_the_strength_of_its_wave()
    {
        var serpent = Spawn(UnitTypes.Takshaka, hpFactor: 100);
        game.Run(0.5f);
        // Half a second after birth the serpent can already turn away a hit, but only one: the
        // next gets through.
        Assert.False(serpent.Target.TakeDamage(1, attacker: null));
        Assert.True(serpent.Target.TakeDamage(1, attacker: null));

        UnitTypes[] shells = [UnitTypes.SpiderEgg, UnitTypes.ShardS, UnitTypes.ShardXL];
        // Neither the factor of 5 nor wave 20 may change a shell's hit points.
        Assert.All(shells, kind => Assert.Equal(game.Catalogue.GetUnitStat(kind, level: 0)!.MaxHp, Spawn(kind, hpFactor: 5, wave: 20).MaxHP));
    }

    [Fact]
    public void The_first_spider_hit_plays_dead_and_gets_up_healed_and_the_next_does_not()
    {
        var (first, second) = (Spawn(UnitTypes.Spiderling), Spawn(UnitTypes.Spiderling));

        first.Target.TakeDamage(1, attacker: null);
        second.Target.TakeDamage(1, attacker: null);

        // Only the first spider hit plays dead, which shows as EnabledToAttack being false; the
        // second stays open to attack although it took the same blow.
        Assert.Equal((false, true), (first.Target.EnabledToAttack, second.Target.EnabledToAttack));
        game.RunUntil(() => first.Target.EnabledToAttack, seconds: 4);
        Assert.Equal((first.MaxHP, true), (first.HP, first.IsBrainOn));
    }

    [Theory]
    [InlineData(UnitTypes.Titan, true, UnitTypes.TitanFragment)]
    [InlineData(UnitTypes.IceGuardianL, true, UnitTypes.IceGuardianM)]
    [InlineData(UnitTypes.IceGuardianXL, true, UnitTypes.ShardXL)]
    [InlineData(UnitTypes.BroodMother, false, UnitTypes.SpiderEgg)]
    [InlineData(UnitTypes.SpiderEgg, false, UnitTypes.Spiderling)]
    [InlineData(UnitTypes.Treant, false, UnitTypes.KillerBee)]
    [InlineData(UnitTypes.IceGuardianS, false, UnitTypes.ShardS)]
    [InlineData(UnitTypes.ShardS, false, UnitTypes.IceGuardianS)]
    [InlineData(UnitTypes.ElementalSorceress, false, UnitTypes.IceGuardianM)]
    public void A_breeder_brings_forth_its_children_which_pay_nothing(UnitTypes kind, bool inDeath, UnitTypes child)
    {
        var parent = Spawn(kind);
        // The size of the litter is read while the parent is still alive, before the blow that may
        // kill it.
        var litter = parent.Children.Length;
        parent.MyMovement!.MoveSpeed = 0.5f;
        if (inDeath)
            parent.Target.TakeDamage(parent.MaxHP, attacker: null);

        game.RunUntil(() => Living.Any(unit => unit.UnitType == child));

        // An array of litter zeros checks number and reward at once: three children must give 0,
        // 0, 0. It is read as soon as one child lives, so the litter has to come together.
        Assert.Equal(new int[litter], Living.Where(unit => unit.UnitType == child).Select(unit => unit.Reward));
    }

    [Fact]
    public void An_ice_titan_that_has_walked_long_enough_splits_into_two_of_its_health()
    {
        var titan = Spawn(UnitTypes.IceGuardianL);
        titan.MyMovement!.MoveSpeed = 0.5f;
        titan.Target.TakeDamage(titan.MaxHP / 2, attacker: null);

        game.RunUntil(() => Living.Count() > 1, seconds: 90);

        // Both must have the health the titan has now, after losing half, so the clone does not
        // start at full health.
        Assert.Equal([(titan.UnitType, titan.HP), (titan.UnitType, titan.HP)], Living.Select(unit => (unit.UnitType, unit.HP)));
    }

    [Theory]
    [InlineData(UnitTypes.BearWarrior, false)]
    [InlineData(UnitTypes.IceGuardianM, false)]
    [InlineData(UnitTypes.SnowMonster, true)]
    public void A_wounded_endurer_stops_and_hardens_and_only_the_snow_monster_stays_put(UnitTypes kind, bool staysPut)
    {
        var monster = Spawn(kind);
        game.Run(1);

        // The blow leaves 30 % of its health. The brain must be off at once, and five seconds
        // later only the snow monster's may still be.
        monster.Target.TakeDamage(monster.MaxHP * 0.7f, attacker: null);
        Assert.False(monster.IsBrainOn);
        game.Run(5);

        Assert.Equal((true, staysPut), (monster.Target.AcceptedDamage < 1, !monster.IsBrainOn));
    }

    [Theory]
    [InlineData(UnitTypes.ThreeTailedWolf, 1)]
    [InlineData(UnitTypes.SnowMonster, -1)]
    public void A_howl_hastens_and_a_blizzard_slows_the_wolf_beside_it(UnitTypes kind, int change)
    {
        var (leader, wolf) = (Spawn(kind), Spawn(UnitTypes.IceWolf));
        // Leader and wolf start at the same pace, so the sign of the wolf's later difference shows
        // what the leader did to it: 1 for faster, -1 for slower.
        var pace = leader.MyMovement!.MoveSpeed = wolf.MyMovement!.MoveSpeed = 0.5f;
        game.Run(1);

        leader.Target.TakeDamage(leader.MaxHP * 0.7f, attacker: null);
        game.RunUntil(() => wolf.MyMovement.MoveSpeed != pace, seconds: 10);

        Assert.Equal(change, Math.Sign(wolf.MyMovement.MoveSpeed - pace));
    }

    [Fact]
    public void The_player_gives_the_most_gold_to_the_places_that_matter_most()
    {
        var places = balancer.dropAreas;
        var player = game.World.Scenes.Persistent.Add(new TestAI
        {
            TestTower = balancer.TestTower,
            energyGenerator = balancer.energyGenerator,
            dropAreas = places[..5],
            normalTowerPercentage = 0.4f,
            weakTowerPercentage = 0.2f,
            NormalTowerGold = 0.5f,
            weakTowerGold = 0.25f,
        });
        // The index serves as the weight, so place 4 matters most and place 0, with a weight of 0,
        // ends up without a tower.
        List<DropZoneDataInternal> shares = [.. places[..5].Select((place, index) => new DropZoneDataInternal(place.Id, 1, index))];
        player.AdjustData(new DropZoneData { Data = shares }, futurePrediction: 3, futureImportance: 0.5f);

        player.BuildTowers(currentWave: 0, gold: 450);
        player.UpgradeTowers(currentWave: 1, gold: 450);

        // One strong, two normal and one weak tower weigh 1 + 0.5 + 0.5 + 0.25 = 2.25, so 450 gold
        // splits into 200, 100, 100 and 50, the same proportions as the expected DPS.
        Assert.Equal(
            [(4, 200, "Strongest"), (3, 100, "Closest"), (2, 100, "Closest"), (1, 50, "Weakest")],
            player.builtTowers.Select(tower =>
                (Array.IndexOf(places, tower.MyDropArea), Scalar.Round(tower.DPS), $"{tower.AI.Targeting}")));
        // Both spends of 450 are charged in full, even though that takes the energy below zero.
        Assert.Equal(-900, balancer.energyGenerator.Energy, precision: 2);
        Assert.Equal(" No Data ", Assert.Throws<InvalidOperationException>(() => player.BuildTowers(currentWave: 2, gold: 1)).Message);
    }

    [Fact]
    public void The_castle_records_each_waves_damage_and_falls_only_when_it_is_mortal()
    {
        var (castle, early, late) = (balancer.castle, Spawn(UnitTypes.Fenrir), Spawn(UnitTypes.Fenrir, wave: 1));

        castle.Target.TakeDamage(5000, early);
        Assert.Equal(5000, HpAfterAFrame());
        castle.Target.TakeDamage(1, late);
        // The later wave's single point brings the castle back to 10000 instead of down to 4999,
        // as it is not mortal yet.
        Assert.Equal(10000, HpAfterAFrame());
        castle.Mortal = true;
        castle.Target.TakeDamage(10000, late);

        // Tuple items are evaluated from left to right, so the frame passes before the health of
        // early and late is read.
        Assert.Equal((0, true, false), (HpAfterAFrame(), early.HP > 0, late.HP > 0));
        // Wave 1 keeps both its hits, 1 + 10000, although the castle was refilled in between; a
        // wave that never struck reads 0.
        Assert.Equal([5000, 10001, 0], Enumerable.Range(0, 3).Select(castle.DamageFromWave));

        float HpAfterAFrame() => game.Step().Find<TestCastle>().Hp;
    }

    [Fact]
    public void A_waves_search_narrows_its_spacing_and_then_its_length()
    {
        var record = new SeparateWaveBalanceData();
        var search = record.Data[0] = new()
        {
            TooHardDelay = 1,
            CurrentDelay = 1.5f,
            TooEasyDelay = 2,
            TooEasyWaveLength = 40,
            CurrentWaveLength = 60,
            TooHardWaveLength = 80,
        };

        record.TooEasy(0);
        // A verdict of too easy makes the current 1.5 the new easy bound, and the next try is
        // halfway to the hard one: (1 + 1.5) / 2 = 1.25.
        Assert.Equal(1.25f, search.CurrentDelay);
        for (var step = 0; step < 9; step++)
            record.TooHard(0);

        // The nine hard verdicts use up the spacing and reach the length, where one verdict at 60
        // gives (40 + 60) / 2 = 50; a second would give 45.
        Assert.Equal((BalanceWith.WaveLength, 50), (search.CurrentStage, search.CurrentWaveLength));
    }

    /// <summary>
    /// Monsters come from the balancer's own spawner with level 0 stats, so hpFactor and wave are
    /// the only strength settings a test varies.
    /// </summary>
    private BalanceUnitBase Spawn(UnitTypes kind, float hpFactor = 1, int wave = 0) => (BalanceUnitBase)balancer.spawnManager.PoolSpawner!
        .SpawnUnit(game.Catalogue.GetUnitStat(kind, level: 0)!, WalkAlignment.Center, wave, idInWave: 0, hpFactor)!;
}
