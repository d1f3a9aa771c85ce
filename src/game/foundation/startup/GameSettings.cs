namespace Wardkeep.Game.Foundation;

/// <summary>The ids, keys and addresses that differ between builds of the game. data/settings.yaml explains each.</summary>
public sealed class GameSettings
{
    /// <summary>What stands for the player's language in <see cref="HelpAddress"/>.</summary>
    public const string Language = "{language}";

    public static GameSettings Current => World.Current.Services.Get<GameSettings>();

    [Holds]
    public ReportedPlatform Platform { get; set; }

    [Holds(MostEntries = 2000)]
    public string BillingMode { get; set; } = "";

    [Holds(MostEntries = 1000)]
    public List<string> InstalledPackages { get; set; } = [];

    [Holds(MostEntries = 2000)]
    public string ProductIdPrefix { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string DeveloperPayload { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string AdSdkKey { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string MainMenuAdUnit { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string EndGameAdUnit { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string InterstitialAdUnit { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string TimeHost { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string HelpAddress { get; set; } = "";

    [Holds(MostEntries = 2000)]
    public string StoreAddress { get; set; } = "";

    /// <summary>The help page in the player's language.</summary>
    public string HelpAddressIn(string language) => HelpAddress.Replace(Language, language, StringComparison.Ordinal);
}
