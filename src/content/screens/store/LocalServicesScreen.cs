/*
 * Builds the game's own store dialog, ad card and toast on one canvas, and registers them as
 * services. Build makes all three in any case, and Offer then decides which implementation is
 * registered. The components sit on the canvas, while the dialog, the card and the toast frame
 * start out hidden beneath it.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The built-in store, ad card and toast, drawn over everything else as a phone would draw its own.</summary>
public static class LocalServicesScreen
{
    private const int CanvasOrder = 200;

    /// <summary>Builds the three, and offers each to the world unless its host has brought a real one.</summary>
    public static void Build(SceneObject scene, StoreFile store)
    {
        var canvas = scene.AddCanvas("LocalServices", CanvasOrder);
        Offer<IPurchaseService>(AddStore(canvas, store));
        Offer<IAdService>(AdCardScreen.Build(canvas));
        Offer<IPhoneHost>(AddPhone(canvas));
    }

    /// <summary>
    /// A service that is already registered wins over the built-in one. The built-in one has been
    /// built by then, but it is not the one passed on.
    /// </summary>
    private static void Offer<T>(T service) where T : class => World.Current.Services.Add(World.Current.Services.Find<T>() ?? service);

    private static LocalStore AddStore(Widget canvas, StoreFile file)
    {
        var dialog = canvas.AddPanel("TestStore").Hidden();
        dialog.AddShade();
        var window = dialog.AddWindow(1120, 640).At(0, -50);
        window.AddRibbon("TestStore/Title");
        var niche = window.AddSprite("card_navy", 320, 320).At(-330, 70);
        niche.AddIcon("glow", 300).Tinted(Color.Hex(0x8fc4ff, 0.6f));
        window.AddSprite("divider", 520, 24).At(180, 18);
        window.AddText("TestStore/Notice", 620, 130, TextStyle.Prose.Sized(38)).At(180, -62);

        var prefix = GameSettings.Current.ProductIdPrefix;
        // The file lists prices without the prefix, and the store looks them up with it: a prefix
        // of "a." turns the key "gold" into "a.gold". Two equal keys would make ToDictionary
        // throw.
        var store = canvas.Owner.Add(new LocalStore
        {
            PriceList = file.Prices.ToDictionary(price => prefix + price.Key, price => price.Value),
            Dialog = dialog.Owner,
            PackPicture = niche.AddSprite("Pack", Sprite.Nothing, 270, 250),
            PackTitle = window.AddLabel("Title", 620, 70, TextStyle.Ink.Sized(54)).OnOneLine().At(180, 195),
            PackContents = window.AddLabel("Contents", 620, 50, TextStyle.Prose.Sized(38)).OnOneLine().At(180, 132),
            PackPrice = window.AddLabel("Price", 620, 64, TextStyle.Ink.Sized(50)).At(180, 75),
        });
        // The three buttons stand for the three ways a purchase can end: cancelled, left pending
        // or bought. Each calls its own method of the store.
        window.AddButton("Cancel", "TestStore/Cancel", 290, Kit.RedButton).At(-365, -210).OnClick(store.OnCancelClick);
        window.AddButton("Pending", "TestStore/Pending", 380).At(0, -210).OnClick(store.OnLeavePendingClick);
        window.AddButton("Buy", "TestStore/Buy", 290, Kit.GreenButton).At(365, -210).Silent().OnClick(store.OnBuyClick);
        // The key catcher leads to the same method as the cancel button, so leaving by key counts
        // as cancelling. It sits on the dialog, as does the clock hold, and not on the canvas.
        dialog.Owner.Add(new KeyCatcher(store.OnCancelClick));
        dialog.Owner.Add(new ClockHold());
        return store;
    }

    /// <summary>
    /// The frame starts hidden, and the component goes on the canvas so that it is not hidden along
    /// with it.
    /// </summary>
    private static LocalPhone AddPhone(Widget canvas)
    {
        var frame = canvas.AddSprite("Toast", "card_navy", 1100, 120).Pinned(Pivots.Bottom, 0, 68).Hidden();
        return canvas.Owner.Add(new LocalPhone { ToastFrame = frame, ToastText = frame.AddLabel("Text", 1030, 92, TextStyle.Light) });
    }
}
