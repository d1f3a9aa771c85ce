/*
 * Offers three shots that lay static meshes out as labelled exhibits on contact sheets: the
 * towers, the castle with the portal, and the build places by bonus.
 */
namespace Wardkeep.DevTools.Shots;

/// <summary>The models of the towers, the castle, the portal and the build places.</summary>
public static class BuildingShots
{
    private const int TowersPerSheet = 18;
    private const float TallestTower = 5;

    public static IEnumerable<Shot> All =>
    [
        new("models-towers", Towers),
        new("models-castle", studio =>
            studio.ContactSheet([new("Castle", CastleModel.Castle.Mesh), new("Portal", PortalModel.Portal.Mesh)])),
        new("models-build-places", studio => studio.ContactSheet(
            Enum.GetValues<CurrentDropAreaBonus>().Select(bonus => new Exhibit(bonus.ToString(), BuildPlaceModels.Of(bonus).Mesh)))),
    ];

    private static void Towers(Studio studio)
    {
        // The Default type is left out, and one span for all keeps the towers to a common scale.
        var towers = Enum.GetValues<TowerType>().Where(type => type != TowerType.Default)
            .Select(type => new Exhibit(type.ToString(), TowerModels.Of(type).Mesh) { Span = TallestTower });
        // Suffixes count from 1, so a nineteenth tower would open sheet 2.
        foreach (var (index, sheet) in towers.Chunk(TowersPerSheet).Index())
            studio.ContactSheet(sheet, suffix: $"{index + 1}", columns: 6);
    }
}
