namespace Wardkeep.Content.Scenes;

/// <summary>The first scene, which is never unloaded: the profile, the services that last the whole run, and the loader.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject scene)
    {
        var start = NewProfileFile.Shipped;
        scene.AddChild("Profile").Add(new DataHolder
        {
            StartGold = start.Gold,
            StartCrystal = start.Crystals,
            StartHp = start.Flasks,
            StartShield = start.Shields,
        });
        scene.AddChild("Analytics").Add(new FirebaseInit());
        LoadingScreen.Build(scene);
    }
}
