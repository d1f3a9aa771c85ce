/*
 * Assembles a tower's scene object: a child that senses units in range, then the hub, the
 * attacker, the AI and the model. Both entry points share Build and differ in the hub they pass
 * and in the click collider, which a tower of the castle goes without.
 */
namespace Wardkeep.Content.Templates;

/// <summary>The template of each tower type.</summary>
public static class TowerTemplates
{
    private const float ClickRadius = 1.3f;
    private const float ClickHeight = 4;

    /// <summary>
    /// The ability is made inside the callback, so each object built from the template gets a hub
    /// of its own.
    /// </summary>
    public static Template<TowerBase> Of(Basis basis) => new(basis.MyTowerType.ToString(), root =>
    {
        var tower = Build(root, basis, TowerKinds.Of(basis.MyTowerType).Ability(basis.MyTowerType));
        // Starts disabled, so the tower takes no clicks until something enables the collider kept
        // on the hub.
        tower.clickCollider = root.Add(new CollisionCapsule
        {
            Center = Vector3.UnitY * ClickHeight / 2,
            Radius = ClickRadius,
            Height = ClickHeight,
            Enabled = false,
        });
    });

    /// <summary>Builds a tower of the castle, which takes no clicks.</summary>
    public static TowerBase BuildMounted(SceneObject root, Basis basis) => Build(root, basis, TowerKinds.CastleHub(basis.MyTowerType));

    /// <summary>
    /// Returns the hub, so that the caller can go on setting it up.
    /// </summary>
    private static TowerBase Build(SceneObject root, Basis basis, TowerBase hub)
    {
        var (type, kind) = (basis.MyTowerType, TowerKinds.Of(basis.MyTowerType));
        // The sensor has to exist before the AI, which receives it when it is made.
        var range = root.AddChild("Range");
        var trigger = range.Add(new CollisionCapsule { IsTrigger = true });
        var sensor = range.Add(new UnitsWatcher { MyCollider = trigger, Side = Sides.Defenders });

        // Set before the hub joins the object, so that it already knows its type and numbers by
        // then.
        hub.Basis = basis;
        root.Add(hub).Side = Sides.Defenders;
        root.Add(new Attacker { ContinuousAttack = kind.Steady });
        root.Add(kind.Brain(type, sensor));
        TowerLooks.Dress(root, type);
        return hub;
    }
}
