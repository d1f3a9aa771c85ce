/*
 * Drives the spawning of waves, the rule that decides when a battle is won, and the watch kept
 * over the monsters on the field. Most of the tests build a short list of waves with SetWaves,
 * start it, and move the game's own clock with Step, Run or RunUntil. Results are read from the
 * live monsters, from the wave index, or from the global events that the game broadcasts, so a
 * listener has to be added before the spawning starts.
 */
namespace Wardkeep.Tests.Game.Battle;

public sealed class WaveTests : Arena
{
    [Fact]
    public void Waves_keep_their_times_and_pay_when_they_have_spawned()
    {
        var (start, purse) = (Clock.Now, Game.Find<EnergyGenerator>());
        var (energy, souls) = (purse.Energy, purse.Souls);
        List<int> spawnTimes = [];
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnStart, _ => spawnTimes.Add((int)Math.Round(Clock.Now - start)));

        // The numbers are seconds from the start of the wave, not gaps between monsters: 0, 2, 2,
        // 1 spawns at 0, 2, 2, 2, because the last one's time has passed when its turn comes.
        SetWaves(UnitTypes.TitanFragment, [0, 2, 2, 1], [0]).ReStartSpawn();
        Game.Run(37);

        Assert.Equal([0, 2, 2, 2, 36], spawnTimes);
        Assert.Equal((energy + 200, souls + 2), (purse.Energy, purse.Souls));
    }

    [Fact]
    public void A_call_for_a_wave_that_does_not_exist_is_ignored_from_the_button_and_from_the_clear_rule()
    {
        var waves = SetWaves(UnitTypes.TitanFragment, [20], [0]);
        waves.ReStartSpawn();
        // The first call brings in the second and last wave, so the next one asks for a third. The
        // first wave's monster is due only after 20 seconds, which leaves a single one alive to
        // kill.
        waves.SendNextWave();
        waves.SendNextWave();

        Game.Step();
        Living.Single().ForceKill();
        Game.RunUntil(() => waves.SpawnedWavesCount == 2);

        Assert.Equal(1, waves.CurrentWaveIndex);
    }

    [Theory]
    [InlineData(UnitTypes.Titan)]
    [InlineData(UnitTypes.IceGuardianL)]
    [InlineData(UnitTypes.IceGuardianXL)]
    public void Neither_a_wave_nor_the_battle_ends_while_a_child_is_on_its_way(UnitTypes parent)
    {
        var victories = TimesOf(GameEvents.AllEnemiesKilled);
        var waves = SetWaves(parent, [0], [0]);
        waves.ReStartSpawn();

        foreach (var wave in new[] { 0, 1 })
        {
            Game.Step();
            Living.Single().ForceKill();
            Game.RunUntil(() => Living.Any()).Run(0.5f);
            Assert.Equal((wave, 0), (waves.CurrentWaveIndex, victories.Count));

            Living.ToList().ForEach(child => child.ForceKill());
            // The first pass ends when the index moves on to the second wave, the second pass when
            // the victory is broadcast.
            Game.RunUntil(() => waves.CurrentWaveIndex > wave || victories.Count > 0, seconds: 5);
        }

        Assert.NotEmpty(victories);
    }

    [Fact]
    public void A_shard_in_the_air_holds_off_the_victory()
    {
        var victories = TimesOf(GameEvents.AllEnemiesKilled);
        SetWaves(UnitTypes.IceGuardianS, [0]).ReStartSpawn();
        var guardian = Living.Single();
        guardian.MyMovement!.MoveSpeed = Crawl;
        Game.RunUntil(() => Game.World.Find<Projectile>() is not null);

        guardian.ForceKill();
        // Raising the end of the death clip by hand finishes the dying without running a frame, so
        // the shard is still in flight when the victories are checked.
        guardian.UnitVisual!.OnClipEvent(MonsterCue.OnDieEnd);
        Assert.Empty(victories);

        Game.RunUntil(() => Living.Any(), seconds: 3);
        Living.Single().ForceKill();
        Assert.NotEmpty(victories);
    }

    [Fact]
    public void A_battle_whose_last_monster_is_gone_when_the_last_wave_has_spawned_is_won()
    {
        var victories = TimesOf(GameEvents.AllEnemiesKilled);
        // Killing each head as its spawn ends empties the field while the last wave is still being
        // spawned. No frame runs afterwards, so the victory has to come from within ReStartSpawn.
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnEnd, entity => (entity as FlyingHead)?.ForceKill());

        SetWaves(UnitTypes.FlyingHead, [0]).ReStartSpawn();

        Assert.Single(victories);
    }

    [Fact]
    public void A_monster_killed_in_the_frame_of_its_first_birth_still_finishes_dying()
    {
        Game.PutMonster(UnitTypes.Fenrir, FarUpTheRoad).ForceKill();

        Game.RunUntil(() => UnitPoolSpawner.Link!.CountPooled(UnitTypes.Fenrir) == 1, seconds: 8);
    }

    [Fact]
    public void The_three_hundredth_monster_overflows_the_field_and_eggs_do_not_count()
    {
        var overflows = TimesOf(GameEvents.UnitsOverflow);
        // From 298 the first dummy makes 299, the egg adds nothing, and the second dummy reaches
        // 300.
        GlobalEnemyWatcher.Link!.AliveUnitsCount = 298;

        Dummy();
        Dummy(UnitTypes.SpiderEgg);
        Assert.Empty(overflows);
        Dummy();
        Assert.Single(overflows);
    }

    [Fact]
    public void The_watchdog_removes_a_monster_found_out_of_reach_twice_running()
    {
        var stuck = Dummy();
        stuck.MyTarget!.EnabledToAttack = false;

        Game.Run(10.5f);
        Assert.True(stuck.HP > 0);
        Game.RunUntil(() => GlobalEnemyWatcher.Link!.AliveUnitsCount == 0, seconds: 15);
    }

    [Fact]
    public void The_monster_that_won_the_last_try_comes_back_golden()
    {
        var stats = Game.Catalogue.GetUnitStat(UnitTypes.Fenrir, 0)!;
        Game.Profile.LoseWithLastHit(UnitTypes.Fenrir, unitLevel: 0, waveIndex: 0, idInWave: 1);

        SetWaves(UnitTypes.Fenrir, [0, 0, 0]).ReStartSpawn();

        var golden = Living.Single(wolf => wolf.IsGoldUnit);
        // The record named id 1, so the second of the three wolves is golden: triple health, plain
        // damage, even odds of a critical hit and double reward.
        Assert.Equal((1, 3f, stats.Damage, 0.5f, 2 * stats.Reward),
            (golden.IdInWave, golden.HP / Living.First().HP, golden.MyAttacker!.Damage, golden.MyAttacker.CritChance, golden.Reward));
    }

    [Fact]
    public void A_golden_dragon_keeps_to_the_air()
    {
        var dragon = Dummy(UnitTypes.Nidhogg);

        dragon.ApplyLastHitUnitBuff();

        Assert.True(dragon.CanFly);
    }

    [Fact]
    public void A_mimic_pays_little_or_much_and_about_its_reward_on_average()
    {
        var mimic = Dummy(UnitTypes.Mimic);
        mimic.RewardMul = 8;
        List<int> rewards = [];
        // The mimic is born 2000 times without dying, so the count is put back to zero to keep it
        // from reaching the overflow at 300.
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnStart, _ => { GlobalEnemyWatcher.Link!.AliveUnitsCount = 0; });

        for (var life = 0; life < 2000; life++)
        {
            mimic.SpawnItselfStart(Sides.Monsters);
            rewards.Add(mimic.Reward);
        }

        Assert.Equal(2, rewards.Distinct().Count());
        Assert.Equal(1, rewards.Average() / (8 * mimic.GetStats.Reward), 0.07);
    }
}
