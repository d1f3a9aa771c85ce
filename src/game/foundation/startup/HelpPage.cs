namespace Wardkeep.Game.Foundation;

/// <summary>The help and privacy page, which is read in the player's browser.</summary>
public static class HelpPage
{
    /// <summary>Where no browser starts, the player is at least told where the page is.</summary>
    public static void Open()
    {
        var address = GameSettings.Current.HelpAddressIn(Localization.Language);
        if (!Application.OpenAddress(address))
            World.Current.Services.Get<IPhoneHost>().ShowToast($"{Localization.Get("Loading/No_browser")}\n{address}");
    }
}
