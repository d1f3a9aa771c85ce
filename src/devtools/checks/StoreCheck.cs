using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every pack has its prices, by reading the store's file as the game does, which refuses one without.</summary>
public static class StoreCheck
{
    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        _ = StoreFile.Read(DataFolder.PathOf(StoreFile.Name));
        return [];
    }
}
