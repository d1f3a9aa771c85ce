namespace Wardkeep.Game.LevelGen;

// What each species' ability is worth to the prediction, in hit points or in walking time.
public sealed partial class WaveSpecialty
{
    private const float strongTowerPercentage = 0.15f, normalTowerPercentage = 0.25f;
    private const float takshakaHpIncreaseDueToEvasion = 1.25f;
    private const float spiderlingReviveChance = 0.15f;

    /// <summary>A dragon's mean pace over its flight and its walk.</summary>
    private const float FafnirPace = 1.3f, NidhoggPace = 1.5f;

    /// <summary>The towers' damage per second a third of the way through the wave.</summary>
    private float TowerRate => (GoldForTowers + GoldForThisWave / 3) * Balancer.DPSPerGold;

    private static UnitStats[] ChildrenOf(UnitStats stats) => (stats as HydraStats)?.Children ?? [];

    private static float HpOfChildren(UnitStats stats) => ChildrenOf(stats).Sum(child => child.MaxHp);

    private static int EngagingTowers(Stream stream) =>
        (int)MathF.Ceiling(strongTowerPercentage * stream.Places) + Scalar.Round(normalTowerPercentage * stream.Places);

    private float EffectiveHp(Stream stream) => stream.Stats.UnitType switch
    {
        UnitTypes.Spiderling =>
            stream.Hp * (1 + 0.5f * MathF.Min(Revivals(stream.Hp, stream), SpiderlingBase.MostFakeDeaths(stream.Stats.Level))),
        UnitTypes.Titan => stream.Hp + 2 * HpOfChildren(stream.Stats),
        UnitTypes.BroodMother => stream.Hp + Litters(stream, Balancer.BroodMotherSpawnDelay) * HpOfBrood(stream),
        UnitTypes.Takshaka => stream.Hp * takshakaHpIncreaseDueToEvasion,
        UnitTypes.Treant => stream.Hp + Litters(stream, Balancer.TreantSpawnDelay) * 4 * HpOfChildren(stream.Stats),
        UnitTypes.IceGuardianS =>
            stream.Hp * (stream.Count + Casts(stream, UnitPrefab.IceGuardianS.IceShardSpawnCooldown) / 2) / stream.Count,
        UnitTypes.IceGuardianL => HpWithClones(stream),
        UnitTypes.ElementalSorceress => HpWithSummons(stream),
        UnitTypes.TimeBunny => stream.Hp / (1 - UnitPrefab.TimeBunny.EvasionChance),
        UnitTypes.GoblinMage => HpWithHealing(stream),
        UnitTypes.GoblinFrost => stream.Hp / UnitBase.DamageLeftBy(UnitPrefab.GoblinFrost.BuffDamageResist, stream.Stats.Level),
        _ => stream.Hp,
    };

    private float WalkTime(Stream stream) => stream.Stats.UnitType switch
    {
        UnitTypes.Fafnir => stream.PlainWalk / FafnirPace,
        UnitTypes.Nidhogg => stream.PlainWalk / NidhoggPace,
        UnitTypes.TimeBunny when UnitPrefab.TimeBunny is var hare =>
            stream.PlainWalk - hare.TimeJump * HitsToKill(stream) * hare.EvasionChance / (1 - hare.EvasionChance),
        UnitTypes.GoblinVenom => stream.PlainWalk / (stream.LevelFactor * UnitPrefab.GoblinVenom.MoveSpeedIncrease),
        _ => stream.PlainWalk,
    };

    private int HitsToKill(Stream stream) => Math.Max(1, (int)MathF.Ceiling(stream.Hp * EngagingTowers(stream) / TowerRate));

    /// <summary>How often a spider of so many hit points gets up again: every hit but the last may make it play dead.</summary>
    private float Revivals(float hp, Stream stream) =>
        spiderlingReviveChance * (MathF.Ceiling(hp * strongTowerPercentage * stream.Places / (GoldOfDefence * Balancer.DPSPerGold)) - 1);

    /// <summary>The litters that the average monster bears, living half as long as its wave does.</summary>
    private float Litters(Stream stream, float period)
    {
        var waveLife = stream.Span * (stream.Hp / stream.Delay + GoldForThisWave * Balancer.DPSPerGold)
            / Balancer.DPSPerGold / (GoldForTowers + GoldForThisWave);
        return MathF.Max(0, MathF.Ceiling(waveLife / period * 0.5f));
    }

    private float HpOfBrood(Stream stream)
    {
        UnitStats[] spiders = [.. ChildrenOf(stream.Stats).SelectMany(ChildrenOf)];
        return spiders.Sum(spider => 2 * (1 + Revivals(spiders[0].MaxHp, stream)) * spider.MaxHp);
    }

    /// <summary>How long each monster lives, when the towers take them in turn.</summary>
    private IEnumerable<float> Lifetimes(Stream stream)
    {
        var killTime = stream.Hp * stream.Count / TowerRate;
        var heads = Math.Max(1, (int)MathF.Ceiling(stream.Count));
        return Enumerable.Range(0, heads).Select(place => (place + 1) * killTime - place * stream.Delay);
    }

    /// <summary>The spells of the whole stream, each monster being born with a quarter of its cooldown served.</summary>
    private long Casts(Stream stream, float cooldown) =>
        Lifetimes(stream).Sum(life => Math.Max(0, (long)MathF.Ceiling((life + 0.25f * cooldown) / cooldown)));

    private float HpWithSummons(Stream stream)
    {
        var summoned = ChildrenOf(stream.Stats)[0].MaxHp * (stream.Stats.Level == 2 ? 1.5f : 1);
        return stream.Hp + (1 + Casts(stream, UnitPrefab.ElementalSorceress.SpellCooldown)) * summoned / stream.Count;
    }

    private float HpWithHealing(Stream stream)
    {
        var mage = UnitPrefab.GoblinMage;
        var heals = Lifetimes(stream).Sum(life => MathF.Max(0, MathF.Floor(life / mage.CooldownAt(stream.Stats.Level))));
        var gain = 0.25f * stream.Hp * mage.HealPercent * stream.LevelFactor - TowerRate / 3;
        return stream.Hp + MathF.Max(0, heals * gain) / stream.Count;
    }

    private bool MultipliesUnchecked(Stream stream) =>
        TowerRate * MathF.Min(UnitPrefab.IceGuardianL.CloneDelay, stream.Delay) < stream.Hp;

    private float HpWithClones(Stream stream)
    {
        var period = UnitPrefab.IceGuardianL.CloneDelay;
        float pool = stream.Hp, dealt = 0;
        int clones = 0, spawned = 0;
        for (var second = 0; second < stream.PlainWalk + stream.Span; second++)
        {
            if (period * clones < second)
                (clones, pool) = (clones + 1, pool * 2);
            if (stream.Delay * spawned < second)
                (spawned, pool) = (spawned + 1, pool + stream.Hp);
            dealt += TowerRate;
            pool -= TowerRate;
        }

        return (dealt + pool) / stream.Count + stream.PlainWalk / period * 2 * HpOfChildren(stream.Stats);
    }

    /// <summary>A head strikes only once, so what counts is its chance to dodge its way past the towers.</summary>
    private float DamageOfFlyingHeads(Stream stream)
    {
        var (hits, shots) = (HitsToKill(stream), Scalar.Round(EngagingTowers(stream) * stream.Delay));
        var dodge = UnitPrefab.FlyingHeadTarget.EvasionChance;
        var odds = Utilities.Binomial(shots, hits) * Math.Pow(1 - dodge, hits) * Math.Pow(dodge, shots);
        return (float)(MathF.Ceiling(stream.Count) * odds * stream.Stats.Damage);
    }
}
