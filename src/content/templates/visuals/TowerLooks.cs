using static Wardkeep.Game.Battle.TowerType;

namespace Wardkeep.Content.Templates;

/// <summary>The visible half of each tower: its model, and the visual that works the model's parts.</summary>
public static class TowerLooks
{
    private const int GatlingBarrels = 6;
    private const int MostRocketBarrels = 6;

    private static readonly Material Cord = new() { Blend = Blend.Alpha, Pattern = LinePattern.Solid, Tint = Color.Hex(0xF2E8CE) };

    public static TowerVisual Dress(SceneObject tower, TowerType type)
    {
        TowerModels.Of(type).AddTreeTo(tower);
        tower.Find("Spinner")?.Add(new SlowSpin());

        var kind = TowerKinds.KindOf(type);
        var visual = tower.Add(VisualOf(tower, type, kind));
        visual.attackPoint = tower.Part("Muzzle");
        visual.rotationRoot = tower.Find("Turret")?.Transform ?? tower.AddChild("Turret").Transform;
        (visual.projectileType, visual.muzzleType, visual.impactType) = (type, type, type);

        // Heavy shots fly slowly enough for their arc to be seen.
        visual.projectileSpeed = kind switch
        {
            Mortar1 or Rocket1 => 20,
            Fire1 or Poison1 or Patron1 => 25,
            Gatling1 or Protector1 => 45,
            _ => visual.projectileSpeed,
        };
        return visual;
    }

    private static TowerVisual VisualOf(SceneObject tower, TowerType type, TowerType kind) => (kind, type) switch
    {
        (_, Crossbow3) => new Crossbow3TowerVisual(Bowstring(tower, ""), Bowstring(tower, "2"), tower.Part("Muzzle2")),
        (Crossbow1, _) => new Crossbow1TowerVisual(Bowstring(tower, "")),
        (Gatling1, _) => new Gatling1TowerVisual(tower.Part("Barrel"), GatlingBarrels),
        (_, Fire3) => new Fire3TowerVisual(Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
        (Fire1, _) => new Fire1TowerVisual(Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
        (_, Poison3) => new Poison3TowerVisual(Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
        (Poison1, _) => new Poison1TowerVisual(Barrel(tower, SpittingTowerVisual.BarrelAtRest)),
        (Protector1, _) => new Protector1TowerVisual(tower.Part("Barrel")),
        (Patron1, _) => new Patron1TowerVisual(tower.Part("Barrel")),

        (Mortar1, _) => new Mortar1TowerVisual(tower.Part("Barrel")),
        (_, Destroyer3) => new Destroyer3TowerVisual(tower.Part("Barrel"), tower.Part("Muzzle2"), tower.Part("Muzzle3"),
            tower.Part("Muzzle4")),
        (Destroyer1, _) => new Destroyer1TowerVisual(tower.Part("Barrel"), tower.Part("Muzzle2")),
        (Rocket1, _) => new RocketTowerVisual(Muzzles(tower)),

        (_, IceCrystal3) => new IceCrystal3TowerVisual { rotationPoint = RingAtHeart(tower), ProjectileCount = 5, rotationTime = 1 },
        (IceCrystal1, _) => new IceCrystalTowerVisual
        {
            rotationPoint = RingAtHeart(tower),
            ProjectileCount = 3 + (type - kind),
            rotationTime = 1,
        },
        (DeathCrystal1, _) => new DeathCrystalTowerVisual
        {
            rotationPoint = Ring(tower),
            ProjectileCount = 2 + (type - kind),
            rotationTime = 1,
        },
        (LifeCrystal1, _) => new LifeCrystalTowerVisual { rotationPoint = Ring(tower), rotationTime = 0.8f },

        (Ion1, _) => new IonTowerVisual { material = TowerEffects.Lightning, materialSpeed = TowerEffects.LightningSpeed },
        (Sky1, _) => new SkyTowerVisual { material = TowerEffects.Lightning, materialSpeed = TowerEffects.LightningSpeed },
        (Earth1, _) => new EarthTowerVisual(tower.Part("Hammer")) { ProjectileVerticalOffset = 2 },

        (Synergy1, _) => new SynergyTowerVisual { material = TowerEffects.Ray, laserType = type },
        (_, Entropy3) => new Entropy3TowerVisual
        {
            material = TowerEffects.TwistedRay,
            laserType = type,
            dopAttackPoint = tower.Part("Muzzle2"),
        },
        (Entropy1, _) => new SynergyTowerVisual { material = TowerEffects.TwistedRay, laserType = type },
        (Chaos1, _) => new ChaosTowerVisual(Barrel(tower, Vector3.UnitZ * ChaosTowerVisual.startPoint)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is no tower."),
    };

    private static Transform[] Muzzles(SceneObject tower) =>
    [
        tower.Part("Muzzle"),
        .. Enumerable.Range(2, MostRocketBarrels - 1).Select(number => tower.Find($"Muzzle{number}")?.Transform).OfType<Transform>(),
    ];

    private static Transform Ring(SceneObject tower) => tower.AddChild("Ring").Transform;

    private static Transform RingAtHeart(SceneObject tower) =>
        tower.AddChild("Ring", tower.Transform.ToLocal(tower.Part("Muzzle").Position)).Transform;

    /// <summary>Puts the barrel on a slide, so that it rests where it was modelled while its local position is the visual's.</summary>
    private static Transform Barrel(SceneObject tower, Vector3 atRest)
    {
        var barrel = tower.Part("Barrel");
        barrel.Owner.Parent!.AddChild("Slide", barrel.LocalPosition - atRest).AddChild(barrel.Owner);
        barrel.LocalPosition = atRest;
        return barrel;
    }

    /// <summary>A string in a space of its own, stretched so that the visual's full travel ends between the bow's tips.</summary>
    private static StrokeRenderer Bowstring(SceneObject tower, string number)
    {
        var (left, nock, right) = (tower.Part("BowLeft" + number), tower.Part("Nock" + number), tower.Part("BowRight" + number));
        nock.LocalScale = Vector3.One with { Z = nock.ToLocal(left.Position).Z / BowTowerVisual.StringTravel };
        var line = nock.Owner.Add(new StrokeRenderer { Material = Cord, IsLocal = true, StartWidth = 0.07f, EndWidth = 0.07f });
        line.Points.AddRange(nock.ToLocal(left.Position), Vector3.Zero, nock.ToLocal(right.Position));
        return line;
    }
}
