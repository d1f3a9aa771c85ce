namespace Wardkeep.Content;

/// <summary>Builds the models in the background, soonest needed first, so that no scene and no new monster waits for them.</summary>
/// <remarks>Models depend on nothing in the world and never change, so one that the game builds meanwhile is only built twice.</remarks>
public static class Preloading
{
    public static Task Start() => Task.Run(() =>
    {
        _ = (CastleModel.Castle.Mesh, PortalModel.Portal.Mesh);
        ValleyScenery.Preload();
        _ = (Scenery.Summer, Scenery.Winter);
        foreach (var type in Enum.GetValues<TowerType>().Where(type => type != TowerType.Default))
            _ = TowerModels.Of(type).Mesh.Halos;
        foreach (var design in MonsterModels.Designs.Values)
            _ = (design.Model.Mesh.Hull, design.Graph);
    });
}
