/*
 * Matches the sprite names that are asked for against the svg files, in both directions. Names
 * come from the widgets of both scenes, from literals that follow SpriteName in the code, and from
 * the names composed here.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>
/// Every sprite exists that a layout names, that a controller switches to, or whose name the game puts together; and none lies unused.
/// </summary>
public static class SpriteCheck
{
    private const string Folder = "data/sprites";

    private static IEnumerable<string> Composed =>
    [
        .. Enum.GetNames<TowerType>().Except([nameof(TowerType.Default)]),
        .. Enum.GetNames<UnitTypes>().Except([nameof(UnitTypes.All)]),
        .. Enum.GetNames<Character>().Select(character => $"{character}_portrait"),
        .. IAP.Ids.Select(PackLooks.SpriteOf),
        .. StoreFile.Shipped.PromotedApps.Select(app => $"promo_{app.Id}"),
        .. StoreFile.Shipped.SeasonalSprites.Values,
    ];

    public static IEnumerable<ContentFault> Run(TestGame game)
    {
        var asked = game.AllOfBothScenes<Sprite>().Select(sprite => sprite.SpriteName)
            .Concat(SourceCode.Literals(after: nameof(Sprite.SpriteName))).Concat(Composed).ToList();
        // Only the bare file name counts, so the subfolder that a drawing lies in makes no
        // difference.
        var drawn = Directory.GetFiles(DataFolder.PathOf("sprites"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file)).ToList();

        var missing = asked.Except(["", .. drawn, .. game.World.Interface.Pictures.Keys]);
        // Here any name-like literal spares a sprite, while above only those after SpriteName can
        // accuse one: a loose literal may be something other than a sprite. Except also removes
        // duplicates, so each name is reported once.
        var unused = drawn.Except(asked).Except(SourceCode.Literals());
        return missing.Select(name => new ContentFault(Folder, name, "there is no such sprite"))
            .Concat(unused.Select(name => new ContentFault(Folder, name, "nothing shows this sprite")));
    }
}
