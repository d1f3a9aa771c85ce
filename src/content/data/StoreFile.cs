namespace Wardkeep.Content.Data;

/// <summary>The form of store.yaml: the test store's prices, the discounts' calendar and the promoted apps.</summary>
public sealed class StoreFile
{
    public const string Name = "store.yaml";

    public static StoreFile Shipped => field ??= YamlFile.Read<StoreFile>(DataFolder.PathOf(Name));

    public Dictionary<string, decimal> Prices { get; set; } = [];
    public TypeTestingIAP Rotation { get; set; }
    public DateTime SeasonStart { get; set; }
    public DateTime SeasonEnd { get; set; }
    public Dictionary<string, string> SeasonalSprites { get; set; } = [];
    public PromotedApp[] PromotedApps { get; set; } = [];

    /// <summary>An app; its id also names its picture and its texts.</summary>
    public sealed class PromotedApp
    {
        public required string Id { get; set; }
        public required string Package { get; set; }
        public int Gold { get; set; }
        public int Crystals { get; set; }

        public AndroidMoreGameItem ToItem() => new()
        {
            SmallId = Id,
            PackageName = Package,
            RewardList = [new(RewardItem.Gold, Gold), new(RewardItem.Crystals, Crystals)],
        };
    }
}
