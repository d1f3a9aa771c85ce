/*
 * Looks up rows in the effect tables for towers and monsters, and checks that each row exists and
 * that its prefab carries the component asked of it. The keys come partly from the visuals of the
 * tower and monster prototypes and partly from the lists here, which must be kept in step with the
 * code that asks for those effects. Every lookup ends in Need, which gives null for a good row,
 * and Run drops the nulls.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that the effect tables have a fitting row for every key that the game can ask for.</summary>
public static class EffectCheck
{
    private const string File = "src/content/effects";
    /// <summary>
    /// The shard rows are looked up with ids 0 to 3.
    /// </summary>
    private const int Looks = 4;

    /// <summary>What the monsters throw, shoot and burst with.</summary>
    private static readonly TowerType[] BorrowedProjectiles = [TowerType.Crossbow1, TowerType.IceCrystal1, TowerType.Fire1];
    private static readonly TowerType[] BorrowedImpacts = [TowerType.Fire3];

    private static readonly TowerType[] Statuses =
        [TowerVisual.BuildEffect.MyType, TowerType.Default, TowerType.Fire1, TowerType.Poison1, TowerType.Sky1, TowerType.Sky2];

    private static readonly UnitTypes[] Goblins =
        [UnitTypes.GoblinMage, UnitTypes.GoblinFrost, UnitTypes.GoblinVenom, UnitTypes.GoblinTorch];
    private static readonly UnitTypes[] Dragons = [UnitTypes.Fafnir, UnitTypes.Nidhogg];

    /// <summary>Effects that nobody gives back, so that their pool would grow for ever unless they end themselves.</summary>
    private static readonly UnitKey[] SelfEnding =
    [
        new(UnitTypes.All, UnitVisual.MeleeHitEffect), MonsterEffects.Arrival, new(UnitTypes.BroodMother, 0), new(UnitTypes.Mimic, 0),
        .. Dragons.SelectMany(dragon => new UnitKey[] { new(dragon, DragonVisual.BreathEffect), new(dragon, DragonVisual.BreathImpact) }),
    ];

    /// <summary>
    /// These rows need only an Emitter; unlike those in the list above, they are not required to
    /// end by themselves.
    /// </summary>
    private static readonly UnitKey[] Collected =
    [
        new(UnitTypes.Treant, 0), new(UnitTypes.ElementalSorceress, 0), new(UnitTypes.BearWarrior, 0), new(UnitTypes.SnowMonster, 0),
        new(UnitTypes.TimeBunny, 0), new(UnitTypes.ThreeTailedWolf, 1),
        .. Goblins.SelectMany(goblin => new UnitKey[] { new(goblin, 0), new(goblin, 1) }),
        .. Enumerable.Range(0, Looks).SelectMany(level => new UnitKey[] { new(UnitTypes.ShardS, level), new(UnitTypes.ShardXL, level) }),
    ];

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        // This runs outside the Collect calls below, so an exception here ends the whole check
        // instead of giving a fault for one monster.
        var monsters = MonsterTemplates.All.Select(prefab => prefab.Template.Prototype.Owner.Require<UnitVisual>()).ToList();
        ContentFault?[] faults =
        [
            .. game.Catalogue.AllTowerBasis.Select(basis => basis.MyTowerType).SelectMany(type => ContentFault.Collect(
                () => Tower(game.Catalogue.GetTowerByType(type)!.Prototype.Owner).OfType<ContentFault>(),
                nameof(EffectCheck), File, $"{type}")),
            .. BorrowedProjectiles.Select(type => Need<Projectile>(TowerEffects.Projectiles, "projectile", type)),
            .. BorrowedImpacts.Select(type => Need<Emitter>(TowerEffects.Impacts, "impact", type)),
            .. Statuses.Select(type => Need<Emitter>(TowerEffects.Specials, "special effect", type)),
            .. SelfEnding.Concat(monsters.Select(visual => visual.DeathEffect).OfType<UnitKey>()).Select(Need<SelfEndingEffect>),
            .. Collected.Select(Need<Emitter>),
            .. Dragons.Select(dragon => Need<Projectile>(new UnitKey(dragon, DragonVisual.BreathProjectile))),
        ];
        return faults.OfType<ContentFault>();
    }

    private static IEnumerable<ContentFault?> Tower(SceneObject tower)
    {
        var visual = tower.Require<TowerVisual>();
        // The ordinary row and the critical one are both required, and the id in the fault's key
        // tells which of them is at fault.
        foreach (var id in new[] { 0, TowerKey.Critical })
        {
            yield return Need<Emitter>(TowerEffects.Muzzles, "muzzle flash", visual.muzzleType, id);
            yield return Need<Emitter>(TowerEffects.Impacts, "impact", visual.impactType, id);
            // A beam tower is asked for no projectile; its beam is checked below as a
            // StrokeRenderer.
            if (visual is not BeamTowerVisual)
                yield return Need<Projectile>(TowerEffects.Projectiles, "projectile", visual.projectileType, id);
        }

        if (visual is BeamTowerVisual)
        {
            // A SynergyTowerVisual names its own laser, and other beam towers fall back on Ion1.
            var beam = (visual as SynergyTowerVisual)?.laserType ?? TowerType.Ion1;
            yield return Need<StrokeRenderer>(TowerEffects.Specials, "beam", beam);
            yield return Need<Emitter>(TowerEffects.Muzzles, "muzzle flash", beam);
            yield return Need<Emitter>(TowerEffects.Impacts, "impact", beam);
        }

        if (tower.Get<IceCrystalTowerBase>() is { } crystal)
            yield return Need<Emitter>(TowerEffects.Specials, "special effect", crystal.effectType);
    }

    /// <summary>
    /// The label carries the role and the key, as in "impact (Fire3, 0)", because the faults here
    /// all name the same folder.
    /// </summary>
    private static ContentFault? Need<T>(EffectsDictionary table, string role, TowerType type, int id = 0) where T : class =>
        Need<T>(table[type, id]?.Prefab, $"{role} ({type}, {id})");

    private static ContentFault? Need<T>(UnitKey key) where T : class =>
        Need<T>(MonsterEffects.Table[key]?.Prefab, $"unit effect ({key.MyType}, {key.ID})");

    /// <summary>
    /// A missing row or prefab arrives as null and is told apart from a prefab that lacks T; both
    /// are faults, and a result of null means that the row fits.
    /// </summary>
    private static ContentFault? Need<T>(Template? template, string key) where T : class => template switch
    {
        null => new ContentFault(File, key, "is missing"),
        _ when template.Prototype.Get<T>() is null => new ContentFault(File, key, $"needs a {typeof(T).Name}"),
        _ => null,
    };
}
