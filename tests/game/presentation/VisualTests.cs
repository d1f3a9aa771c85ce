/*
 * Checks what the player sees and hears of towers and monsters in a battle: turning turrets, beams
 * and their hums, muzzle flashes, health bars, death animations and what is left behind
 * afterwards. The tests place a tower or a monster, subscribe to attack and sound events that
 * write to local lists or counters, and then run the game until a time or a condition is reached.
 * Subscriptions are made before the action of interest, since an event raised earlier would be
 * missed.
 */
using Wardkeep.Desktop.Audio;
using Wardkeep.Tests.Game.Battle;

namespace Wardkeep.Tests.Game.Presentation;

public sealed class VisualTests : Arena
{
    [Fact]
    public void A_tower_is_ready_a_second_after_it_is_built_and_turns_before_its_first_shot()
    {
        var start = Clock.Now;
        var tower = GrownTower(TowerType.Crossbow1);
        Assert.InRange(Clock.Now - start, 1, 1.1);
        Assert.Equal(Vector3.One, tower.Transform.LocalScale);

        var turret = tower.Owner.Require<TowerVisual>().rotationRoot;
        // The vector runs from the target spot back to the turret, so the turret starts by facing
        // away from where the dummy will stand. WithY(0) keeps the turn level.
        turret.Rotation = Rotation.Facing((turret.Position - InRange).WithY(0));
        List<double> attacks = [], shots = [];
        tower.AttackEvent += (_, _) => attacks.Add(Clock.Now);
        Game.World.Audio.Played += sound => shots.AddRange(sound.Name == "CrossbowShot" ? [Clock.Now] : []);
        Dummy();
        Game.RunUntil(() => shots.Count == 2);

        // The first shot trails its attack by 175 / 400 = 0.4375 s while the turret comes round.
        // By the second attack it is already on target, so shot and attack must share the same
        // clock time.
        Assert.Equal(175 / 400.0, shots[0] - attacks[0], tolerance: 0.04);
        Assert.Equal(attacks[1], shots[1]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.3)]
    public void A_beam_completes_when_its_time_is_up_or_its_target_dies(bool killed, double seconds)
    {
        var (monster, start) = (Dummy(), Clock.Now);
        List<double> ends = [];
        EffectsVisualManager.Link!.DrawBeam(Place.Transform, monster.MyTarget!, 1, TowerType.Ion1,
            new Completion(_ => ends.Add(Clock.Now)));

        Game.Run(0.3f);
        if (killed)
            monster.ForceKill();

        // Running well past both expected ends would also reveal a second completion when the
        // beam's own second is up after the kill.
        Game.Run(2);
        Assert.Equal(seconds, Assert.Single(ends) - start, tolerance: 0.05);
    }

    [Theory]
    [InlineData(TowerType.Synergy1, "SynergyBeam")]
    [InlineData(TowerType.Entropy3, "EntropyBeam")]
    public void A_beams_hum_runs_on_across_its_shots_and_ends_with_the_fight_or_the_tower(TowerType type, string hum)
    {
        var (tower, monster) = (GrownTower(type), Dummy());
        var (shots, hums) = (0, 0);
        tower.AttackEvent += (_, _) => shots++;
        Game.World.Audio.Played += sound => hums += IsHum(sound) ? 1 : 0;
        Game.Run(5);
        Assert.True(shots > 3, $"{shots} shots");
        // More than three shots but one start of the hum shows that the loop is carried from shot
        // to shot and not restarted.
        Assert.Equal(1, hums);
        Assert.Single(Game.World.Audio.Looping, IsHum);

        monster.ForceKill();
        // The hum has to bridge the gap between two shots, so it may last for one attack delay
        // after the kill, but no longer.
        Game.Run(tower.MyAttackerInfo!.AttackDelay + 0.1f);
        Assert.DoesNotContain(Game.World.Audio.Looping, IsHum);

        // A new target brings the hum back, so that the sale is tested while the loop is really
        // running.
        Dummy();
        Game.RunUntil(() => Game.World.Audio.Looping.Any(IsHum));
        tower.SellTower();
        Assert.DoesNotContain(Game.Step().World.Audio.Looping, IsHum);

        bool IsHum(SoundDefinition sound) => sound.Name == hum;
    }

    [Fact]
    public void A_split_strike_is_heard_on_each_of_its_targets()
    {
        var mixer = new Mixer();
        Game.World.Audio.Output = mixer;
        _ = Game.World.Audio.Sounds.Single(sound => sound.Name == "IonHit").Clip;
        List<(double Time, Refusal Refusal)> hits = [];
        mixer.Started += start => hits.AddRange(start.Sound.Name == "IonHit" ? [(Clock.Now, start.Refusal)] : []);
        GrownTower(TowerType.Ion3);
        foreach (var side in new[] { -4, 0, 4 })
            Dummy(position: InRange + new Vector3(side, 0, 0));

        // The buffer holds one game frame of sound, two floats per sample step. At 48000 samples a
        // second and 60 frames, for example, that would be 2 * 800 = 1600 floats. Filling it once
        // per poll keeps the mixer in step with the game clock.
        var frame = new float[2 * Scalar.Round(SoundClip.SampleRate * TestGame.FrameSeconds)];
        Game.RunUntil(() =>
        {
            mixer.Fill(frame);
            // Hits are grouped by clock time, and three in one group mean that a single strike
            // reached all three dummies. Refused sounds are recorded as well, so a refusal shows
            // up in the assertion and does not stall the wait.
            return hits.CountBy(hit => hit.Time).Any(strike => strike.Value == 3);
        });
        Assert.All(hits, hit => Assert.Equal(Refusal.None, hit.Refusal));
    }

    [Theory]
    [InlineData(TowerType.IceCrystal3)]
    [InlineData(TowerType.DeathCrystal1)]
    [InlineData(TowerType.Sky1)]
    [InlineData(TowerType.Rocket1)]
    public void A_tower_sold_in_mid_attack_leaves_no_missile_or_mark_behind(TowerType type)
    {
        var tower = GrownTower(type);
        var monster = Dummy(UnitTypes.KillerBee);
        // The tower stops being ready once it has begun an attack, and 0.55 s later that attack is
        // still to be finished when the sale cuts in.
        Game.RunUntil(() => !tower.MyAttackerInfo!.IsReadyToFire).Run(0.55f);

        tower.SellTower();
        Game.Run(6);

        // The whole world is searched for projectiles, but emitters are sought under the monster
        // alone, where a mark would be attached.
        Assert.Empty(Game.World.Root.GetAllInChildren<Projectile>());
        Assert.Empty(monster.Owner.GetAllInChildren<Emitter>());
    }

    [Theory]
    [InlineData(TowerType.Crossbow1, true)]
    [InlineData(TowerType.Earth1, false)]
    [InlineData(TowerType.IceCrystal1, false)]
    [InlineData(TowerType.IceCrystal3, false)]
    [InlineData(TowerType.DeathCrystal1, false)]
    [InlineData(TowerType.LifeCrystal1, false)]
    public void Only_a_tower_that_fires_from_a_mouth_flashes_as_its_shot_leaves_but_every_shot_sounds(TowerType type, bool flashes)
    {
        // This radius separates a flash at the mouth from the burst of a hit, which appears away
        // at the target.
        const float AtTheMouth = 0.1f;
        var mouth = GrownTower(type).Owner.Require<TowerVisual>().attackPoint;
        var effects = EffectsVisualManager.Link!.Owner;
        var sounded = false;
        Game.World.Audio.Played += sound => sounded |= sound.Name.EndsWith("Shot");
        Dummy();

        // Stopping as soon as the shot is heard matters, because a flash is short and would no
        // longer be alive later.
        Game.RunUntil(() => sounded);

        var bursts = effects.Children.Select(child => child.Get<Emitter>())
            .Where(burst => burst is { IsAlive: true } && Vector3.Distance(burst.Transform.Position, mouth.Position) < AtTheMouth);
        Assert.Equal(flashes, bursts.Any());
    }

    [Fact]
    public void A_hit_flashes_and_drains_the_bar_but_a_trickle_does_not_strobe()
    {
        var monster = Dummy();
        var visual = monster.UnitVisual!;
        bool Flashes() => visual.Renderer!.Material == Game.Catalogue.DamageMaterial;

        monster.MyTarget!.HP -= monster.MaxHP / 4;
        Assert.Equal(0.75f, visual.hpBarRenderer!.Fill, tolerance: 1e-4f);
        Game.Step();
        Assert.True(Flashes());

        for (var frame = 0; frame < 30; frame++)
        {
            monster.MyTarget.HP -= 1;
            Game.Step();
            // The flash of the big hit may last through frame 4. After that the loss of one point
            // per frame must not light it again.
            Assert.False(frame > 4 && Flashes());
        }

        Game.Profile.SwithHpBarsState();
        Assert.False(visual.hpBarRenderer.IsRunning);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.4f)]
    public void A_spider_killed_while_it_fakes_death_still_returns_to_its_pool(float secondsFaked)
    {
        var spider = (SpiderlingBase)Game.PutMonster(UnitTypes.Spiderling, FarUpTheRoad);
        spider.FakeDeathChance = 1;
        spider.MyTarget!.TakeDamage(1, null);
        Game.Run(secondsFaked);
        // This proves that the spider is faking when it is killed, early at 0.1 s or late at 1.4
        // s. Without it the test could pass on an ordinary death.
        Assert.False(spider.MyTarget.EnabledToAttack);

        spider.ForceKill();

        Game.Run(4);
        // Exactly one means that the spider was neither lost nor put back twice, once by the fake
        // and once by the real death.
        Assert.Equal(1, UnitPoolSpawner.Link!.CountPooled(UnitTypes.Spiderling));
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(500, 1)]
    [InlineData(500, 2)]
    public void Every_attack_lands_its_blow_however_fast_the_monster_and_the_game(float attackSpeed, float gameSpeed)
    {
        var monster = Game.PutMonster(UnitTypes.GoblinTorch, TestGame.RoadPoint(8));
        var (attacks, blows) = (0, 0);
        // The castle must outlast twenty blows, or the battle would end before the count is
        // complete.
        Game.Castle.HP = Game.Castle.MaxHP = 1e6f;
        Game.Find<TimeScaleControl>().TimeScale = gameSpeed;
        monster.MyAttacker!.AttackSpeed = attackSpeed;
        monster.AttackEvent += (_, _) => attacks++;
        Game.Castle.TakeDamageEvent += _ => blows++;

        while (attacks < 20)
            Game.Step(seconds: 1 / 30f);
        // No new attack may start now, while the extra second lets the blow of the twentieth still
        // land.
        monster.IsBrainOn = false;
        Game.Run(1);

        Assert.Equal(20, blows);
    }

    [Theory]
    [InlineData(UnitTypes.KillerBee)]
    [InlineData(UnitTypes.Nidhogg)]
    public void A_dead_flier_comes_to_lie_on_the_road_and_not_under_it(UnitTypes kind)
    {
        var flier = Dummy(kind);
        var (animator, mesh) = (flier.UnitVisual!.animator!, flier.UnitVisual.Renderer!.Mesh!);
        var parts = new Matrix4x4[mesh.PartCount];
        Game.Step();

        flier.ForceKill();
        // The half second comes first because the animator's time could already be past 0.95 in
        // the clip that was playing at the moment of death.
        Game.Run(0.5f).RunUntil(() => animator.Time > 0.95f);

        animator.WriteParts(parts);
        // Each vertex is moved by the matrix of its own part, so this is the mean height of the
        // mesh as posed, relative to the flier. Adding the flier's own height gives the height
        // above the road.
        var middle = mesh.Vertices.ToArray().Average(vertex => Vector3.Transform(vertex.Position, parts[vertex.Part]).Y);
        Assert.InRange(flier.Transform.Position.Y + middle, 0, 1.5f);
    }

    [Fact]
    public void A_flying_head_bursts_where_it_dies_although_it_is_back_in_its_pool_by_then()
    {
        var head = Dummy(UnitTypes.FlyingHead);
        // The place is read before the kill because the head goes back to its pool at once and its
        // position then says nothing about where it died.
        var place = head.UnitVisual!.attackPoint.Position;

        head.ForceKill();

        // No step runs in between, so the burst must be created within ForceKill itself.
        var burst = EffectsVisualManager.Link!.Owner.GetInChildren<SelfEndingEffect>()!;
        Assert.InRange(Vector3.Distance(place, burst.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void A_beams_sound_ends_even_when_nobody_kept_its_handle()
    {
        // Loops already playing are noted first, so that the last comparison shows the beam's hum
        // gone and the rest untouched.
        var music = Game.World.Audio.Looping.ToList();

        EffectsVisualManager.Link!.DrawBeam(Place.Transform, Dummy().MyTarget!, 1, TowerType.Synergy1, onComplete: default);

        Assert.NotEqual(music, Game.Run(0.9f).World.Audio.Looping);
        // The beam lasts 1 s: at 0.9 s it still hums, and at 1.1 s it must have ended by itself,
        // as the returned handle was dropped.
        Assert.Equal(music, Game.Run(0.2f).World.Audio.Looping);
    }
}
