namespace Wardkeep.Tests.Game.Battle;

public sealed class EveryTowerTests : Arena
{
    /// <summary>Per kind: the hits of one attack by tier when three monsters stand apart, and whether it reaches ground and air.</summary>
    private static readonly (string Kind, int[] Hits, bool Ground, bool Air)[] Promises =
    [
        ("Crossbow", [1, 1, 2], true, true), ("Gatling", [1, 1, 1], true, true), ("Fire", [1, 1, 1], true, false),
        ("Poison", [1, 1, 1], true, true), ("Protector", [1, 1, 1], true, true), ("Patron", [1, 1, 1], true, true),
        ("IceCrystal", [1, 1, 3], true, true), ("DeathCrystal", [1, 1, 1], true, true), ("LifeCrystal", [1, 1, 1], true, true),
        ("Ion", [3, 3, 3], true, true), ("Sky", [3, 3, 3], false, true), ("Earth", [3, 3, 3], true, false),
        ("Mortar", [1, 1, 1], true, false), ("Destroyer", [2, 2, 4], true, false), ("Rocket", [3, 3, 3], true, true),
        ("Synergy", [1, 1, 1], true, true), ("Entropy", [1, 1, 1], true, true), ("Chaos", [1, 1, 1], true, true),
    ];

    public static TheoryData<string> Kinds => [.. Promises.Select(promise => promise.Kind)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_tier_lands_its_promised_hits_on_what_it_can_reach(string kind)
    {
        var promise = Promises.Single(promise => promise.Kind == kind);
        foreach (var (tier, hits) in promise.Hits.Index())
        {
            var type = Enum.Parse<TowerType>($"{kind}{tier + 1}");
            Assert.Equal((type, promise.Ground ? hits : 0), (type, HitsOfOneAttack(type, UnitTypes.TitanFragment)));
            Assert.Equal((type, promise.Air ? hits : 0), (type, HitsOfOneAttack(type, UnitTypes.KillerBee)));
        }

        Assert.DoesNotContain(Game.Logged, line => line.Level == LogLevel.Error && line.Message.Contains("effect"));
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
