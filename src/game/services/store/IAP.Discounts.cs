/*
 * Chooses which packs are reduced in the current period and writes that choice into
 * ResultPurchases. CheckDiscountDay clears, reloads or draws the pair discountId and
 * discountTypes, in which equal positions belong together. The draw is stored with its period's
 * index, so a restart within the period brings back the same discounts. Only ApplyDiscounts
 * carries the draw over to the packs, and it must run on a fresh catalogue because the seasonal
 * bonus is added to the amounts in place.
 */
namespace Wardkeep.Game.Services;

/// <summary>The discounts that rotate from period to period, and the seasonal bonus.</summary>
public sealed partial class IAP
{
    public const string SAVE_DESCOUNT_INDEX_KEY = "SAVE_DESCOUNT_INDEX_KEY";
    public const string DISC_KEY_1 = "DISC_KEY_1";
    public const string DISC_KEY_2 = "DISC_KEY_2";
    private const char Separator = '|';

    private List<string> discountId = [];
    private List<DiscountType> discountTypes = [];

    public bool IsDiscountDay { get; private set; }
    public TypeTestingIAP TestingType { get; set; }

    /// <summary>Days added to the date, for trying a rotation out.</summary>
    public int dopDays { get; set; }
    public SceneObject? saleLabel { get; set; }

    private DateTime Today => Calendar.Now.AddDays(dopDays);

    /// <summary>
    /// Whole-number division groups the days: day 100 of the year gives 14, as do days 98 to 104,
    /// while under TestC it gives 33 for days 99 to 101.
    /// </summary>
    public int GetDiscountIndex() => Today.DayOfYear / (TestingType == TypeTestingIAP.TestC ? 3 : 7);

    public void CheckDiscountDay()
    {
        // TestC has discounts every day, the other settings only at the weekend.
        IsDiscountDay = TestingType == TypeTestingIAP.TestC || Today.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        saleLabel?.Active = IsDiscountDay;
        // Off discount days the stored draw is left alone and only the lists in memory are
        // emptied. The default of -1 below can match no period, so a first run always draws.
        if (!IsDiscountDay)
        {
            (discountId, discountTypes) = ([], []);
        }
        else if (Prefs.ReadInt(SAVE_DESCOUNT_INDEX_KEY, -1) == GetDiscountIndex())
        {
            LoadDiscount();
        }
        else
        {
            // The period is flushed with its draw, or ending the game at once would buy a new draw.
            UpdatePurchasesDiscount();
            Prefs.Write(SAVE_DESCOUNT_INDEX_KEY, GetDiscountIndex());
            SaveDiscount();
        }
    }

    public void UpdatePurchasesDiscount()
    {
        var previous = discountId;
        (discountId, discountTypes) = ([], []);
        // Draws until three different packs are found, or one under TestC. It ends because the
        // catalogue has 16 packs that allow a discount and at most a few are barred; a much
        // smaller catalogue could make it loop for ever.
        while (discountId.Count < (TestingType == TypeTestingIAP.TestC ? 1 : 3))
        {
            var pack = Utilities.GetRandomValue(Packs);
            if (pack.Discounts.Length == 0 || previous.Contains(pack.Id) || discountId.Contains(pack.Id))
                continue;

            discountId.Add(pack.Id);
            // The kind is drawn from the pack's own list, so gold.1 can only get Value.
            discountTypes.Add(Utilities.GetRandomValue(pack.Discounts));
        }
    }

    public void SaveDiscount()
    {
        // Both texts keep the same order, for example two ids under the first key and
        // "Price|Value" under the second. The flush also carries the period's index that
        // CheckDiscountDay has just written.
        Prefs.Write(DISC_KEY_1, string.Join(Separator, discountId));
        Prefs.Write(DISC_KEY_2, string.Join(Separator, discountTypes));
        Prefs.Flush();
    }

    /// <summary>Restores the stored draw; one that names an unknown pack or an impossible discount counts as empty.</summary>
    public void LoadDiscount()
    {
        var packs = Prefs.Read<Pack[]>(DISC_KEY_1, [], text => [.. Split(text).Select(FindPack)]);
        discountTypes = packs.Length == 0 ? [] : Prefs.Read<List<DiscountType>>(DISC_KEY_2, [], text => ParseTypes(text, packs));
        // If the types were rejected their count is 0, which drops the ids too and keeps both
        // lists equally long.
        discountId = [.. packs.Take(discountTypes.Count).Select(pack => pack.Id)];
    }

    private static string[] Split(string text) => text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Full ids are compared, so a draw stored under another build's prefix is refused.
    /// </summary>
    private static Pack FindPack(string id) =>
        Array.Find(Packs, pack => pack.Id == id) ?? throw new FormatException($"'{id}' is no pack.");

    private static List<DiscountType> ParseTypes(string text, Pack[] packs)
    {
        List<DiscountType> types = [.. Split(text).Select(Prefs.ParseName<DiscountType>)];
        // A Price discount on gold.1, which has no twin, is refused here; applied, it would make
        // BuyClic ask the store for an empty id.
        return types.Count == packs.Length && packs.Zip(types).All(pair => pair.First.Discounts.Contains(pair.Second))
            ? types
            : throw new FormatException("The discounts do not fit their packs.");
    }

    private void ApplyDiscounts()
    {
        // The seasonal bonus comes first, so that a drawn discount replaces the seasonal Price on
        // the same pack.
        if (DiscountStatistic.Link?.DiscountType == DISCOUNT_TYPE.NEW_YEAR)
            ApplySeasonalBonus();

        CheckDiscountDay();
        foreach (var (id, type) in discountId.Zip(discountTypes))
            ResultPurchases[id].DiscountType = type;
    }

    private void ApplySeasonalBonus()
    {
        // Pairing by position works because the products were built from Packs in order. Here
        // crystal.2 goes from 70 to 77 and is sold under its twin, while hp.1 goes from 1 to 2 at
        // its usual price.
        foreach (var (pack, product) in Packs.Zip(ResultPurchases.Values))
        {
            product.ProductValue += pack.SeasonalBonus;
            if (product.PossibleDiscounts.Contains(DiscountType.Price))
                product.DiscountType = DiscountType.Price;
        }
    }
}
