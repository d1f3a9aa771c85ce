using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every pack has its prices and its name, and every promoted app its picture and its texts.</summary>
public static class StoreCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        var store = StoreFile.Shipped;
        foreach (var (suffix, pack) in IAP.Suffixes.Zip(IAP.products.Values))
        {
            if (store.Prices.GetValueOrDefault(suffix) is var price && price <= 0)
                yield return new(StoreFile.Name, suffix, "has no price");
            else if (pack.ProductKey != "" && store.Prices.GetValueOrDefault(suffix + IAP.TwinSuffix, price) >= price)
                yield return new(StoreFile.Name, suffix + IAP.TwinSuffix, $"needs a price below that of {suffix}");
        }

        var appTerms = store.PromotedApps.SelectMany(app => new[] { $"MoreGames/{app.Id}_title", $"MoreGames/{app.Id}_desc" });
        foreach (var term in IAP.Ids.Select(PackLooks.TitleTermOf).Concat(appTerms).Where(term => !Localization.Has(term)))
            yield return new("data/text/en", term, "the term has no text");

        var sprites = Directory.GetFiles(DataFolder.PathOf("sprites"), "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension);
        foreach (var sprite in store.PromotedApps.Select(app => $"promo_{app.Id}").Concat(store.SeasonalSprites.Values).Except(sprites))
            yield return new(StoreFile.Name, sprite!, "there is no such sprite");
    }
}
