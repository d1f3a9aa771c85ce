/*
 * Assembles a castle on the given root and returns its CastleTarget. Build scales the root,
 * dresses a body and adds the components. Mount then fills each mountable type's set with one
 * inactive tower per mount point.
 */
namespace Wardkeep.Content.Templates;

/// <summary>The castle of a battle, with every set of towers that it may mount.</summary>
public static class CastleTemplate
{
    /// <summary>Maps place the castle at this scale, while its model has its real size.</summary>
    private const float MapScale = 3;
    private const float MountedScale = 0.7f;
    private const float ShakeReach = 0.15f;

    private static readonly string[] Mounts = ["Mount1", "Mount2"];

    public static CastleTarget Build(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(MapScale);
        var body = CastleLook.Dress(root.AddChild("Body"));
        // The root's 3 times this 1/3 gives 1, so the body and the towers mounted inside it escape
        // the map scale.
        body.Transform.LocalScale = new Vector3(1 / MapScale);

        // The shaken body moves in the root's tripled space, so a reach of 0.15 becomes 0.05 here.
        root.Add(new Castle { Side = Sides.Defenders, ShakenPart = body.Transform, shakeStrength = ShakeReach / MapScale });
        var castle = root.Add(new CastleTarget { ActivateShield = "ShieldOn", DeActivateShield = "ShieldOff" });
        root.Add(new CastleVisual(castle, hitSound: "CastleHit"));
        castle.towerDefault.Add(body.Find("Decor")!);
        foreach (var type in CastleTarget.MountableTypes)
            castle.MountedSet(type).AddRange(Mounts.Select(mount => Mount(body.Find(mount)!, type)));

        return castle;
    }

    private static TowerBase Mount(SceneObject mount, TowerType type)
    {
        // Towers of every type share the same mounts, so each starts inactive.
        var root = new SceneObject(type.ToString()) { Active = false };
        root.Transform.LocalScale = new Vector3(MountedScale);
        return TowerTemplates.BuildMounted(mount.AddChild(root), ScriptableObjectDatabase.Link.GetBasis(type)!);
    }
}
