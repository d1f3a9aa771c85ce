namespace Wardkeep.Game.Foundation;

/// <summary>The ids, keys and addresses that differ between builds of the game. data/settings.yaml explains each.</summary>
public sealed class GameSettings
{
    /// <summary>What stands for the player's language in <see cref="HelpAddress"/>.</summary>
    public const string Language = "{language}";

    public static GameSettings Current => World.Current.Services.Get<GameSettings>();

    public ReportedPlatform Platform { get; set; }
    public string BillingMode { get; set; } = "";
    public List<string> InstalledPackages { get; set; } = [];
    public string ProductIdPrefix { get; set; } = "";
    public string DeveloperPayload { get; set; } = "";
    public string AdSdkKey { get; set; } = "";
    public string MainMenuAdUnit { get; set; } = "";
    public string EndGameAdUnit { get; set; } = "";
    public string InterstitialAdUnit { get; set; } = "";
    public string TimeHost { get; set; } = "";
    public string HelpAddress { get; set; } = "";
    public string StoreAddress { get; set; } = "";

    /// <summary>The help page in the player's language.</summary>
    public string HelpAddressIn(string language) => HelpAddress.Replace(Language, language, StringComparison.Ordinal);
}
