namespace Wardkeep.Content.Templates;

/// <summary>The visible half of each tower: its model, and the visual that works the model's parts.</summary>
public static class TowerLooks
{
    private static readonly Material Cord = new() { Blend = Blend.Alpha, Pattern = LinePattern.Solid, Tint = Color.Hex(0xF2E8CE) };

    public static TowerVisual Dress(SceneObject tower, TowerType type)
    {
        var kind = TowerKinds.Of(type);
        TowerModels.Of(type).AddTreeTo(tower);
        tower.Find("Spinner")?.Add(new SlowSpin());

        var visual = tower.Add(kind.Look(tower, type));
        visual.attackPoint = tower.Part("Muzzle");
        visual.rotationRoot = tower.Find("Turret")?.Transform ?? tower.AddChild("Turret").Transform;
        (visual.projectileType, visual.muzzleType, visual.impactType) = (type, type, type);

        // Heavy shots fly slowly enough for their arc to be seen.
        visual.projectileSpeed = kind.MissileSpeed ?? visual.projectileSpeed;
        return visual;
    }

    /// <summary>Puts the barrel on a slide, so that it rests where it was modelled while its local position is the visual's.</summary>
    public static Transform Barrel(SceneObject tower, Vector3 atRest)
    {
        var barrel = tower.Part("Barrel");
        barrel.Owner.Parent!.AddChild("Slide", barrel.LocalPosition - atRest).AddChild(barrel.Owner);
        barrel.LocalPosition = atRest;
        return barrel;
    }

    /// <summary>A string in a space of its own, stretched so that the visual's full travel ends between the bow's tips.</summary>
    public static StrokeRenderer Bowstring(SceneObject tower, string number)
    {
        var (left, nock, right) = (tower.Part("BowLeft" + number), tower.Part("Nock" + number), tower.Part("BowRight" + number));
        nock.LocalScale = Vector3.One with { Z = nock.ToLocal(left.Position).Z / BowTowerVisual.StringTravel };
        var line = nock.Owner.Add(new StrokeRenderer { Material = Cord, IsLocal = true, StartWidth = 0.07f, EndWidth = 0.07f });
        line.Points.AddRange(nock.ToLocal(left.Position), Vector3.Zero, nock.ToLocal(right.Position));
        return line;
    }
}
