namespace Wardkeep.Content.Templates;

/// <summary>The template of each monster kind.</summary>
public static class MonsterTemplates
{
    public static IReadOnlyList<UnitTypes> Kinds { get; } = [.. Enum.GetValues<UnitTypes>().Where(kind => kind != UnitTypes.All)];

    public static IReadOnlyList<UnitPrefab> All { get; } =
        [.. Kinds.Select(kind => new UnitPrefab(kind, new Template<UnitBase>(kind.ToString(), root => Build(root, kind))))];

    /// <summary>Adds the parts that every monster has.</summary>
    public static void AddBody(SceneObject root, UnitBase hub, UnitTarget target)
    {
        root.Layer = Layers.Units;

        // The hub comes first, so that it is the first to hear of the monster's death.
        root.Add(hub);
        root.Add(target).TargetCollider = root.Add(new CollisionCapsule { Center = Vector3.UnitY, Radius = 0.5f, Height = 2 });
    }

    /// <summary>Adds the parts of a monster that walks the road and strikes the castle.</summary>
    public static void AddWalker(SceneObject root, Movement movement, Attacker attack)
    {
        root.Add(new OffsetModifier());
        root.Add(new PathFollower());
        root.Add(movement);
        root.Add(attack);
        root.Add(new UnitAI());
    }

    private static void Build(SceneObject root, UnitTypes kind)
    {
        AddBody(root, MonsterSpecies.Hub(kind), MonsterSpecies.Target(kind));
        if (!MonsterSpecies.IsRooted(kind))
        {
            var flies = ScriptableObjectDatabase.Link.GetUnitStat(kind, level: 0) is { CanFly: true };
            AddWalker(root, new Movement { defaultVerticalOffset = flies ? UnitBase.flyHeight : 0 }, MonsterSpecies.Attack(kind));
        }

        MonsterLooks.Dress(root, kind);
    }
}
