using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every pack has its prices.</summary>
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
    }
}
