namespace Wardkeep.Content.Templates;

/// <summary>
/// Everything that makes one kind of tower, for all three of its tiers. Each tier's numbers are in data/towers.yaml, and
/// its words in data/text/*/towers.yaml.
/// </summary>
/// <param name="First">The kind's first tier, which stands for the kind.</param>
public sealed record TowerKind(TowerType First)
{
    /// <summary>What unlocking its tiers and levelling them up costs outside battle.</summary>
    public required PriceClass Prices { get; init; }

    /// <summary>The model of a tier, from 1 to 3.</summary>
    public required Func<int, Model> Model { get; init; }

    /// <summary>The visual of a tier, which works the parts of its model.</summary>
    public required Func<SceneObject, TowerType, TowerVisual> Look { get; init; }

    public required ShotStyle Shot { get; init; }

    public required ShotSounds Sounds { get; init; }

    /// <summary>The hub of a tier, whose class is the kind's ability: a plain <see cref="TowerBase"/> for none.</summary>
    public required Func<TowerType, TowerBase> Ability { get; init; }

    /// <summary>How a tier picks its target from what its sensor sees.</summary>
    public Func<TowerType, UnitsWatcher, TowerAI> Brain { get; init; } = (_, sensor) => new TowerAI { attackRangeWatcher = sensor };

    /// <summary>Whether it strikes with a steady beam rather than with shots.</summary>
    public bool Steady { get; init; }

    /// <summary>How fast its missiles fly, where that is not the visual's own speed.</summary>
    public int? MissileSpeed { get; init; }

    public IEnumerable<TowerType> Types => TowerTiers.Of(First);
}
