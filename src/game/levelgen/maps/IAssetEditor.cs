namespace Wardkeep.Game.LevelGen;

/// <summary>What an authoring tool adds to a world so that edited maps are kept. The game has none.</summary>
public interface IAssetEditor
{
    Template? TemplateOf(SceneObject placed);

    void MarkChanged(MapData map);

    void SaveChanged();
}
