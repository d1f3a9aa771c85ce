namespace Wardkeep.Game.LevelGen;

/// <summary>The seam through which level code makes objects and records, and through which a tool can keep what was edited.</summary>
public static class StaticCreator
{
    private static IAssetEditor? Editor => World.Current.Services.Find<IAssetEditor>();

    /// <summary>A dormant copy of a template, which comes into play when it is given a parent.</summary>
    public static SceneObject CreateObject(Template template, bool randomRotation = false)
    {
        var copy = template.Build();
        if (randomRotation && Editor is not null)
            copy.Transform.LocalRotation = Rotation.Yaw(Chance.Decoration.Range(0, 360));

        return copy;
    }

    public static MapData CreateMapDataItem() => new();

    public static Template? GetPrefab(SceneObject placed) => Editor?.TemplateOf(placed);

    public static void SetDirty(MapData asset) => Editor?.MarkChanged(asset);

    public static void SaveAssets() => Editor?.SaveChanged();
}
