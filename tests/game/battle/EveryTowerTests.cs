namespace Wardkeep.Tests.Game.Battle;

public sealed class EveryTowerTests : Arena
{
    /// <summary>Per kind: the hits of one attack by tier when three monsters stand apart, and whether it reaches ground and air.</summary>
    private static readonly Dictionary<TowerType, (int[] Hits, bool Ground, bool Air)> Promises = new()
    {
        [TowerType.Crossbow1] = ([1, 1, 2], true, true),
        [TowerType.Gatling1] = ([1, 1, 1], true, true),
        [TowerType.Fire1] = ([1, 1, 1], true, false),
        [TowerType.Poison1] = ([1, 1, 1], true, true),
        [TowerType.Protector1] = ([1, 1, 1], true, true),
        [TowerType.Patron1] = ([1, 1, 1], true, true),
        [TowerType.IceCrystal1] = ([1, 1, 3], true, true),
        [TowerType.DeathCrystal1] = ([1, 1, 1], true, true),
        [TowerType.LifeCrystal1] = ([1, 1, 1], true, true),
        [TowerType.Ion1] = ([3, 3, 3], true, true),
        [TowerType.Sky1] = ([3, 3, 3], false, true),
        [TowerType.Earth1] = ([3, 3, 3], true, false),
        [TowerType.Mortar1] = ([1, 1, 1], true, false),
        [TowerType.Destroyer1] = ([2, 2, 4], true, false),
        [TowerType.Rocket1] = ([3, 3, 3], true, true),
        [TowerType.Synergy1] = ([1, 1, 1], true, true),
        [TowerType.Entropy1] = ([1, 1, 1], true, true),
        [TowerType.Chaos1] = ([1, 1, 1], true, true),
    };

    /// <summary>Every kind that the game declares, so that a new one fails here until its promise is written above.</summary>
    public static TheoryData<TowerType> Kinds => [.. TowerKinds.All.Select(kind => kind.First)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_tier_lands_its_promised_hits_on_what_it_can_reach(TowerType kind)
    {
        Assert.True(Promises.TryGetValue(kind, out var promise), $"Promise here what each tier of {kind} hits.");
        var loggedAtLaunch = Game.Logged.Count;
        foreach (var (type, hits) in TowerKinds.Of(kind).Types.Zip(promise.Hits))
        {
            Assert.Equal((type, promise.Ground ? hits : 0), (type, HitsOfOneAttack(type, UnitTypes.TitanFragment)));
            Assert.Equal((type, promise.Air ? hits : 0), (type, HitsOfOneAttack(type, UnitTypes.KillerBee)));
        }

        // A missing muzzle flash, missile, impact or status is logged as an error, and the tower fires on without it.
        Assert.Empty(Game.Logged.Skip(loggedAtLaunch).Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
    }

    private int HitsOfOneAttack(TowerType type, UnitTypes victim)
    {
        var tower = GrownTower(type);
        var hits = 0;
        var attacker = tower.Owner.Require<Attacker>();
        attacker.OnHitBuff += _ => hits++;
        tower.AttackEvent += (_, _) => tower.MyAI!.Enabled = false;
        tower.SplitAttackEvent += (_, _) => tower.MyAI!.Enabled = false;

        // The reload gives all three time to arrive, and they stand further apart than any splash reaches.
        attacker.Reload(0);
        var along = GoalTracker.ClosestPointOnPath(InRange)[1];
        UnitBase[] monsters = [.. new[] { -5, 0, 5 }.Select(step => Dummy(victim, InRange + along * step))];
        Game.Run(attacker.AttackDelay + 3.5f);

        Assert.Equal(hits > 0, monsters.Any(monster => monster.HP < monster.MaxHP));
        Array.ForEach(monsters, monster => monster.ForceKill());
        tower.SellTower();
        return hits;
    }
}
