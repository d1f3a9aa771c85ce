namespace Wardkeep.Content.Models;

/// <summary>Lets the interface show any tower or monster as a sprite named after its type, drawn from its model.</summary>
public static class ModelIcons
{
    private static readonly Dictionary<TowerType, ModelIcon> Towers = Enum.GetValues<TowerType>()
        .Where(type => type != TowerType.Default)
        .ToDictionary(type => type, type => new ModelIcon(() => TowerModels.Of(type).Mesh));

    public static void Offer(WidgetSystem widgets)
    {
        foreach (var (type, icon) in Towers)
            widgets.Pictures[type.ToString()] = icon;
        foreach (var kind in MonsterModels.Designs.Keys)
            widgets.Pictures[kind.ToString()] = MonsterModels.Icon(kind);
    }
}
