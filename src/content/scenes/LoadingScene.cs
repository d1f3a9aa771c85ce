/*
 * Fills the first scene with the profile's starting values, the analytics starter, the store,
 * offer and advert services, and the loading screen, in that order.
 */
namespace Wardkeep.Content.Scenes;

/// <summary>The first scene, which is never unloaded: the profile, the services that last the whole run, and the loader.</summary>
public static class LoadingScene
{
    public static void Build(SceneObject scene)
    {
        var start = NewProfileFile.Shipped;
        // The initialiser runs before Add, so the holder already has its starting amounts when it
        // joins the scene.
        scene.AddChild("Profile").Add(new DataHolder
        {
            StartGold = start.Gold,
            StartCrystal = start.Crystals,
            StartHp = start.Flasks,
            StartShield = start.Shields,
        });
        scene.AddChild("Analytics").Add(new FirebaseInit());
        AddServices(scene);
        LoadingScreen.Build(scene);
    }

    private static void AddServices(SceneObject scene)
    {
        // One store file supplies the services screen, the seasonal offer and the purchase
        // component, so all three work from the same data.
        var store = StoreFile.Shipped;
        LocalServicesScreen.Build(scene, store);
        scene.AddChild("Offers").Add(new DiscountStatistic
        {
            mainMenuAtlas = new SpriteAtlas(),
            newYearMaterial = store.SeasonalSprites,
            newYearStartTime = store.SeasonStart,
            newYearEndTime = store.SeasonEnd,
        });
        scene.AddChild("Store").Add(new IAP { TestingType = store.Rotation });
        scene.AddChild("Ads").Add(new ADSManagerBehaviour());
    }
}
