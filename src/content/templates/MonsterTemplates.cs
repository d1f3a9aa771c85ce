namespace Wardkeep.Content.Templates;

/// <summary>The template of each monster kind.</summary>
public static class MonsterTemplates
{
    public static IReadOnlyList<UnitTypes> Kinds { get; } = [.. Enum.GetValues<UnitTypes>().Where(kind => kind != UnitTypes.All)];

    public static IReadOnlyList<UnitPrefab> All { get; } =
        [.. Kinds.Select(kind => new UnitPrefab(kind, new Template<UnitBase>(kind.ToString(), root => Build(root, kind))))];

    private static void Build(SceneObject root, UnitTypes kind)
    {
        root.Layer = Layers.Units;

        // The hub comes first, so that it is the first to hear of the monster's death.
        root.Add(MonsterSpecies.Hub(kind));
        var target = root.Add(MonsterSpecies.Target(kind));
        target.TargetCollider = root.Add(new CollisionCapsule { Center = Vector3.UnitY, Radius = 0.5f, Height = 2 });

        if (!MonsterSpecies.IsRooted(kind))
        {
            var flies = ScriptableObjectDatabase.Link.GetUnitStat(kind, level: 0) is { CanFly: true };
            root.Add(new OffsetModifier());
            root.Add(new PathFollower());
            root.Add(new Movement { defaultVerticalOffset = flies ? UnitBase.flyHeight : 0 });
            root.Add(MonsterSpecies.Attack(kind));
            root.Add(new UnitAI());
        }

        MonsterLooks.Dress(root, kind);
    }
}
