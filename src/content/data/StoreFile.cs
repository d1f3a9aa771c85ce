namespace Wardkeep.Content.Data;

/// <summary>The form of store.yaml: the test store's prices, the discounts' calendar and the promoted apps.</summary>
public sealed class StoreFile
{
    public const string Name = "store.yaml";

    private const string PricesKey = "prices";

    public static StoreFile Shipped => field ??= Read(DataFolder.PathOf(Name));

    /// <summary>A price of nothing or less would give a pack away, or pay the player for taking it.</summary>
    [Holds(Above = 0, Most = 1000)]
    public Dictionary<string, decimal> Prices { get; set; } = [];

    [Holds]
    public TypeTestingIAP Rotation { get; set; }

    [Holds]
    public DateTime SeasonStart { get; set; }

    [Holds]
    public DateTime SeasonEnd { get; set; }

    /// <summary>Each sprite that the season replaces, with the sprite that it shows instead.</summary>
    [Holds(Names = Naming.Sprite)]
    public Dictionary<string, string> SeasonalSprites { get; set; } = [];

    [Holds]
    public PromotedApp[] PromotedApps { get; set; } = [];

    /// <exception cref="InvalidDataException">The file is faulty, or a pack has no price or a twin that costs no less.</exception>
    public static StoreFile Read(string path)
    {
        var store = ReadValues(path);
        return store.Faults().FirstOrDefault() is ({ } pack, var problem)
            ? throw new DataFault(path, YamlFile.Places(path).LineOf(FileLines.Join(PricesKey, pack)), $"{PricesKey}: {pack}", problem).Refusal()
            : store;
    }

    /// <summary>The file with each value in its bounds, before the packs that the game sells are weighed against it.</summary>
    /// <exception cref="InvalidDataException">The file is faulty, or a value is out of bounds.</exception>
    public static StoreFile ReadValues(string path) => DataRules.CheckedYaml(YamlFile.Read<StoreFile>(path), path, DataNames.OfRoot);

    /// <summary>Every pack is sold, and its cheaper twin of the discount days must be cheaper.</summary>
    private IEnumerable<(string Pack, string Problem)> Faults()
    {
        foreach (var suffix in IAP.Suffixes)
        {
            var (price, twinSuffix) = (Prices.GetValueOrDefault(suffix), suffix + IAP.TwinSuffix);
            var twin = Prices.GetValueOrDefault(twinSuffix, price);
            if (price <= 0)
                yield return (suffix, "has no price");
            else if (IAP.HasPriceTwin(suffix) && twin <= 0)
                yield return (twinSuffix, "has no price");
            else if (IAP.HasPriceTwin(suffix) && twin >= price)
                yield return (twinSuffix, $"needs a price below that of {suffix}");
        }
    }

    /// <summary>An app; its id also names its picture and its texts.</summary>
    public sealed class PromotedApp
    {
        [Holds(Entries = 1, MostEntries = 40, Unique = true)]
        public required string Id { get; set; }

        [Holds(Entries = 1, MostEntries = 200)]
        public required string Package { get; set; }

        [Holds(Least = 0, Most = 100_000)]
        public int Gold { get; set; }

        [Holds(Least = 0, Most = 100_000)]
        public int Crystals { get; set; }

        public AndroidMoreGameItem ToItem() => new()
        {
            SmallId = Id,
            PackageName = Package,
            RewardList = [new(RewardItem.Gold, Gold), new(RewardItem.Crystals, Crystals)],
        };
    }
}
