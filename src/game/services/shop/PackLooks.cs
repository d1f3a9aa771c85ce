namespace Wardkeep.Game.Services;

/// <summary>The picture and the name of each pack, which its cheaper twin shares.</summary>
public static class PackLooks
{
    public static string SpriteOf(string productId) => $"pack_{NameOf(productId)}";

    public static string TitleTermOf(string productId) => $"Shop/Pack_{NameOf(productId)}";

    private static string NameOf(string productId) =>
        productId[GameSettings.Current.ProductIdPrefix.Length..].Replace(IAP.TwinSuffix, "").Replace('.', '_');
}
