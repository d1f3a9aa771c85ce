namespace Wardkeep.Content.Scenes;

/// <summary>The scene of every battle. It is built empty; the level builder fills it from the mission's map on its first frame.</summary>
public static partial class BattleScene
{
    public static void Build(SceneObject scene)
    {
        var loader = Battlefield.Add(scene);
        var castle = scene.AddChild("Castle");
        var castleTarget = CastleTemplate.Build(castle);
        var portal = scene.AddChild("Portal");
        PortalLook.Dress(portal);
        var managers = BattleManagers.Add(scene, castleTarget);
        BattleEffects.Add(scene);
        var screen = BattleScreen.Build(scene, managers.Energy, managers.Time, castleTarget, out var fieldControls);

        loader.Castle = castle.Transform;
        loader.summerObjects.Add(castle.Find("Yard")!);
        loader.winterObjects.Add(castle.Find("WinterYard")!);
        loader.Portal = portal.Transform;
        loader.Spawner = managers.Spawner;
        loader.controls = fieldControls;

        // Ground bounds that moved with every zoom would drift off the road.
        loader.touchCamera = scene.Add(new TouchCamera(Battlefield.AddCamera(scene)) { scaleModifer = 0 });
        screen.encyclopediaPanel.touchCamera = loader.touchCamera;
        scene.Add(new ShakyCamera());
        scene.Add(new BatchingScript { Root = loader.Owner, Catsle = castle, Portal = portal });
    }
}
