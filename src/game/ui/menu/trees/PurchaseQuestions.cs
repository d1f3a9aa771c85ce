/*
 * Builds the text of a question and broadcasts it with the action to run on a yes. ConfirmPanel
 * listens and invokes that action only when the player confirms, so nothing here spends or checks
 * a balance.
 */
namespace Wardkeep.Game.UI;

/// <summary>The questions that the castle tree and the tower tree ask before anything is spent.</summary>
internal static class PurchaseQuestions
{
    private const string ClickSound = "Button Click";

    public static void AskToUnlock(string subject, int crystals, Action unlock, string sound)
    {
        var question = Localization.Get("MainMenu/Unlock_for_crystals_ask").Replace("%crystals%", $"{crystals}");
        Ask(question.Replace("%subject%", subject), unlock, sound);
    }

    public static void OfferGold(Action<int> openShopTab)
    {
        // Set as soon as the offer is raised, whatever the player answers.
        DiscountStatistic.PlayerNeedsMETALL = true;
        Ask(Localization.Get("MainMenu/GoToSHop_gold"), () => openShopTab(ShopPanel.GoldTabIndex), ClickSound);
    }

    public static void OfferCrystals(Action<int> openShopTab)
    {
        DiscountStatistic.PlayerNeedsCrystals = true;
        Ask(Localization.Get("MainMenu/GoToShop_crystal"), () => openShopTab(ShopPanel.CrystalTabIndex), ClickSound);
    }

    /// <summary>
    /// The type arguments must match those ConfirmPanel listens with. Without a listener the action
    /// does not run.
    /// </summary>
    private static void Ask(string text, Action action, string sound) =>
        Messenger<string, Action, string>.Broadcast(GameEvents.ShowConfirmWindow, text, action, sound, MessengerMode.DONT_REQUIRE_LISTENER);
}
