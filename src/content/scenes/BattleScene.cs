namespace Wardkeep.Content.Scenes;

/// <summary>The scene of every battle. It is built empty; the level builder fills it from the mission's map on its first frame.</summary>
public static partial class BattleScene
{
    public static void Build(SceneObject scene)
    {
        var loader = Battlefield.Add(scene);
        var castle = scene.AddChild("Castle");
        CastleModel.Castle.Scaled(1 / MapSaver.castleScale).AddTo(castle);
        var portal = scene.AddChild("Portal");
        PortalModel.Portal.AddTo(portal);

        loader.Castle = castle.Transform;
        loader.Portal = portal.Transform;
        loader.touchCamera = scene.Add(new TouchCamera(Battlefield.AddCamera(scene)));
        scene.Add(new BatchingScript { Root = loader.Owner, Catsle = castle, Portal = portal });
    }
}
