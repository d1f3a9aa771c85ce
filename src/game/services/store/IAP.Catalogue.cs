/*
 * Holds the fixed table of packs and derives from it the ids, the twin ids and the products that a
 * run sells. The table itself is never changed: products builds new MyProduct objects at each
 * call, and the discounts are then written into those. The order of the table is a contract,
 * because ShopPanel pairs its rows with Ids and the seasonal bonus pairs Packs with the products
 * by position.
 */
using static Wardkeep.Game.Services.VellmarProductType;

namespace Wardkeep.Game.Services;

/// <summary>The eighteen packs, in the shop's order.</summary>
public sealed partial class IAP
{
    public const string TwinSuffix = "_d";

    /// <summary>
    /// These positions point into Packs and must move with it when a pack is added or removed
    /// before them.
    /// </summary>
    private const int FirstGoldPack = 6;
    private const int FirstCrystalPack = 12;

    /// <summary>
    /// Static fields are initialised in the order they are written, so these three lists must stay
    /// above Packs, or the packs would hold null instead of their discounts.
    /// </summary>
    private static readonly DiscountType[] Never = [];
    private static readonly DiscountType[] ByValue = [DiscountType.Value];
    private static readonly DiscountType[] Either = [DiscountType.Price, DiscountType.Value];

    /// <summary>
    /// The two numbers after the type are the usual amount and the amount under a Value discount,
    /// as with crystal.2 and its 70 or 91; the last number is the seasonal addition. Gold is
    /// counted in reward units, not in coins.
    /// </summary>
    private static readonly Pack[] Packs =
    [
        new("hp.1", HP_FLASK, 1, 1, Never, 1),
        new("hp.2", HP_FLASK, 5, 7, Either, 1),
        new("hp.3", HP_FLASK, 20, 26, Either, 3),
        new("shield.1", SHIELD, 1, 1, Never, 1),
        new("shield.2", SHIELD, 5, 7, Either, 1),
        new("shield.3", SHIELD, 20, 26, Either, 3),
        new("gold.1", GOLD, 2, 3, ByValue, 1),
        new("gold.2", GOLD, 6, 8, Either, 1),
        new("gold.3", GOLD, 13, 17, Either, 2),
        new("gold.4", GOLD, 33, 43, Either, 7),
        new("gold.5", GOLD, 66, 85, Either, 16),
        new("gold.6", GOLD, 133, 173, Either, 40),
        new("crystal.1", CRYSTAL, 10, 13, ByValue, 3),
        new("crystal.2", CRYSTAL, 70, 91, Either, 7),
        new("crystal.3", CRYSTAL, 170, 221, Either, 25),
        new("crystal.4", CRYSTAL, 360, 468, Either, 72),
        new("crystal.5", CRYSTAL, 900, 1170, Either, 225),
        new("crystal.6", CRYSTAL, 1600, 2080, Either, 480),
    ];

    /// <summary>The packs' ids without the prefix that a build puts before them.</summary>
    public static IReadOnlyList<string> Suffixes { get; } = [.. Packs.Select(pack => pack.Suffix)];

    /// <summary>Whether the pack has a cheaper twin for the days of a price discount; it needs no build's prefix to say.</summary>
    public static bool HasPriceTwin(string suffix) =>
        Packs.Single(pack => pack.Suffix == suffix).Discounts.Contains(DiscountType.Price);

    public static List<string> Ids => [.. Packs.Select(pack => pack.Id)];

    /// <summary>A fresh copy of the catalogue, without discounts.</summary>
    public static OrderedDictionary<string, MyProduct> products =>
        new(Packs.Select(pack => KeyValuePair.Create(pack.Id, pack.ToProduct())));

    /// <summary>
    /// An offer's crystals equal the smallest crystal pack's usual amount, here 10, so a change to
    /// that pack changes the offer as well.
    /// </summary>
    public static int CrystallForOffer => Packs[FirstCrystalPack].Value;
    public static int GoldForOffer => Packs[FirstGoldPack].Value;

    private sealed record Pack(
        string Suffix, VellmarProductType Type, int Value, int SaleValue, DiscountType[] Discounts, int SeasonalBonus)
    {
        /// <summary>
        /// Built at each call from the current settings, so an id is valid only under the prefix of
        /// the running build.
        /// </summary>
        public string Id => GameSettings.Current.ProductIdPrefix + Suffix;

        /// <summary>
        /// A pack that allows a Price discount gets its twin's id, such as the prefix with
        /// "gold.2_d"; the others get an empty key. The discounts are copied, so the product does
        /// not share the table's list.
        /// </summary>
        public MyProduct ToProduct() => new()
        {
            ProductKey = Discounts.Contains(DiscountType.Price) ? Id + TwinSuffix : "",
            ProductValue = Value,
            SaleValue = SaleValue,
            ProductType = Type,
            PossibleDiscounts = [.. Discounts],
        };
    }
}
