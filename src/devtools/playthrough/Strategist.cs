namespace Wardkeep.DevTools.Playthrough;

/// <summary>
/// Chooses what to buy next: the move that adds the most firepower for its price, where firepower counts for more against
/// whichever of ground and air is worse served. It draws no random numbers.
/// </summary>
public sealed class Strategist(IReadOnlyList<DropArea> places, Road road)
{
    /// <summary>A view of the gate is worth this much road, since whatever gets through stands there until it is shot.</summary>
    private const float GateWorth = 14;

    /// <summary>
    /// The hits lost to each kill, by overkill and by shots still in the air. So several small towers beat one huge one.
    /// </summary>
    private const float WastedHits = 0.5f;

    /// <summary>Energy counts for less the more of it is in one tower, which can only be in one place and aim at so many.</summary>
    private const float Concentration = 0.15f;

    /// <summary>How much more the first guard of the gate counts than any other purchase.</summary>
    private const float UnguardedUrgency = 5;

    /// <summary>The last soul is valued at this share of the energy invested, which saves souls for evolutions.</summary>
    private const float LastSoulShare = 0.05f;

    /// <summary>The player saves up for a better move, but for no more than this share of the energy invested.</summary>
    private const float PatienceShare = 0.08f;

    private static ScriptableObjectDatabase Catalogue => ScriptableObjectDatabase.Link;

    private IEnumerable<TowerBase> Towers => places.Select(place => place.towerBase).OfType<TowerBase>();

    public static float RangeOf(DropArea place, TowerType type) =>
        Catalogue.GetBasis(type)!.BaseRange * (1 + (Catalogue.GetDropAreaBonus(place.Bonus)?.RangeBonus ?? 0));

    /// <summary>The best move, which may cost a little more than there is; null when nothing is within reach.</summary>
    public Move? Choose(EnergyGenerator purse, Threat threat)
    {
        var invested = Towers.Sum(tower => tower.Basis.TotalCost[tower.Level]);
        var power = Towers.Aggregate(Vector2.One, (sum, tower) => sum + PowerOf(tower, threat));
        var need = new Vector2(1 - threat.AirShare, threat.AirShare) / power;
        var soulPrice = LastSoulShare * invested / Math.Max(1, purse.Souls);
        var guarded = Towers.Select(tower => GuardOf(tower.MyDropArea!, tower.MyTowerType)).DefaultIfEmpty().Max();

        return Moves()
            .Where(move => move.Cost <= purse.Energy + PatienceShare * invested && (!move.NeedsSoul || purse.CanUseSouls()))
            .Select(move => (Move?)move)
            .MaxBy(move => Merit(move!.Value));

        float Merit(Move move)
        {
            var gain = PowerOf(move.Place, move.Type, move.Level, threat) - PowerOf(move.Place.towerBase, threat);
            var urgency = 1 + UnguardedUrgency * MathF.Max(0, GuardOf(move.Place, move.Type) - guarded);
            return urgency * Vector2.Dot(gain, need) / (move.Cost + (move.NeedsSoul ? soulPrice : 0));
        }
    }

    /// <summary>How many times its plain damage a type is worth, for its shots, its targets and its ability.</summary>
    private static float WorthOf(TowerType type) => type switch
    {
        TowerType.Crossbow3 or TowerType.Destroyer1 or TowerType.Destroyer2 => 2,
        TowerType.Destroyer3 => 4,
        TowerType.IceCrystal3 => 3.8f,
        _ => TowerTiers.KindOf(type) switch
        {
            TowerType.Rocket1 => 3,
            TowerType.Ion1 or TowerType.Sky1 or TowerType.Earth1 => 2.5f,
            TowerType.Protector1 or TowerType.Synergy1 => 2.1f,
            TowerType.Entropy1 => 2.4f,
            TowerType.IceCrystal1 or TowerType.DeathCrystal1 or TowerType.LifeCrystal1 => 1.6f,
            TowerType.Fire1 or TowerType.Poison1 => 1.4f,
            _ => 1,
        },
    };

    private IEnumerable<Move> Moves() => places.SelectMany(place => place.towerBase is { } tower ? Upgrades(tower) : Builds(place));

    private static IEnumerable<Move> Builds(DropArea place) => BuildTowerPanel.towerTypes
        .Where(DataHolder.Link.CanCreateTower)
        .Select(type => new Move(place, type, 0, Catalogue.GetTowerCreationCost(type)));

    private static IEnumerable<Move> Upgrades(TowerBase tower)
    {
        if (!tower.IsMaxLevel)
            yield return new Move(tower.MyDropArea!, tower.MyTowerType, tower.Level + 1, tower.LevelUpCost);

        foreach (var next in DataHolder.Link.GetNexLevelTowers(tower.MyTowerType).Where(next => next.Level > 0))
            yield return new Move(tower.MyDropArea!, next.TowerType, tower.Level + 1, tower.GetTransformationCost(next.TowerType));
    }

    /// <summary>The share of the gate that a tower would guard against ground and air alike.</summary>
    private float GuardOf(DropArea place, TowerType type) =>
        Catalogue.GetBasis(type)!.AttackType == AttackType.ALL ? road.View(place, RangeOf(place, type)).Gate : 0;

    private Vector2 PowerOf(TowerBase? tower, Threat threat) =>
        tower is null ? Vector2.Zero : PowerOf(tower.MyDropArea!, tower.MyTowerType, tower.Level, threat);

    /// <summary>A tower's firepower against the ground (x) and the air (y).</summary>
    private Vector2 PowerOf(DropArea place, TowerType type, int level, Threat threat)
    {
        const float WorthPerSplashUnit = 0.2f;

        var basis = Catalogue.GetBasis(type)!;
        var hit = basis.GetDamage(level) * (1 + basis.CritChance * (basis.CritMult - 1))
            * (1 + Catalogue.GetUpgradeDamageBonus(DataHolder.Link.TowerLevel(type)))
            * (1 + (Catalogue.GetDropAreaBonus(place.Bonus)?.DamageBonus ?? 0));

        var useful = hit * threat.TypicalHp / (threat.TypicalHp + hit * WastedHits);
        var (length, gate) = road.View(place, RangeOf(place, type));
        var power = useful * basis.BaseAttackSpeed * WorthOf(type) * (1 + WorthPerSplashUnit * basis.BaseAOE)
            * MathF.Sqrt(length + GateWorth * gate);
        power *= MathF.Pow(basis.TotalCost[level], -Concentration);
        return new Vector2(basis.AttackType == AttackType.AIR ? 0 : power, basis.AttackType == AttackType.GROUND ? 0 : power);
    }
}
