using System.Numerics;
using System.Runtime.InteropServices;
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Checks;

/// <summary>Checks that every kind of tower and of monster is in every table that describes kinds.</summary>
public static class KindCheck
{
    private const string Families = "src/content/templates/towers";
    private const string Species = "src/content/templates/MonsterSpecies.cs";
    private const string Kinds = "src/game/foundation/records/UnitTypes.cs";

    private static IEnumerable<TowerType> Towers => Enum.GetValues<TowerType>().Where(type => type != TowerType.Default);

    public static IEnumerable<ContentFault> Run(TestGame game) =>
    [
        .. Bits<UnitTypes>(),
        .. Seasons(MonsterTemplates.Kinds, LevelSpecialty.SummerTypes, LevelSpecialty.WinterTypes),
        .. Towers.Where(type => game.Catalogue.GetBasis(type) is null).Select(type => new ContentFault(TowerFile.Name, $"{type}", "is missing")),
        .. Towers.Where(type => !TowerKinds.IsDeclared(type))
            .Select(type => new ContentFault(Families, $"{type}", "belongs to no kind of tower: declare it with its family")),
        .. MonsterTemplates.Kinds.Where(kind => game.Catalogue.GetUnitStat(kind, 0) is null)
            .Select(kind => new ContentFault(MonsterFile.Name, $"{kind}", "is missing")),
        .. MonsterTemplates.Kinds.Where(kind => !MonsterModels.Designs.ContainsKey(kind))
            .Select(kind => new ContentFault("src/content/models/monsters", $"{kind}", "has no model")),
        .. MonsterTemplates.All.Where(prefab => MonsterModels.Designs.ContainsKey(prefab.UnitType))
            .SelectMany(prefab => ContentFault.Collect(() => Built(prefab), nameof(KindCheck), "src/content/templates", $"{prefab.UnitType}")),
    ];

    /// <summary>
    /// Kinds combine into masks, so each must be one bit of its own. In a type widened to a long, an int's <c>1 &lt;&lt; 31</c>
    /// is negative and takes every bit above it too; what follows from that elsewhere, such as a new kind's clips that are
    /// held to another kind's, would not name the cause.
    /// </summary>
    public static IEnumerable<ContentFault> Bits<TKind>()
        where TKind : struct, Enum
    {
        var word = ulong.MaxValue >> (64 - (8 * Marshal.SizeOf(Enum.GetUnderlyingType(typeof(TKind)))));
        var kinds = Enum.GetNames<TKind>().Where(name => name != nameof(UnitTypes.All))
            .Select(name => (Name: name, Bits: unchecked((ulong)Convert.ToInt64(Enum.Parse<TKind>(name))) & word)).ToList();
        foreach (var (name, bits) in kinds)
        {
            var count = BitOperations.PopCount(bits);
            if (count != 1)
                yield return new(Kinds, name, $"takes {count} bits, not one: a bit from 31 on is written 1L << N in a long");
            else if (kinds.FirstOrDefault(other => other.Name != name && (other.Bits & bits) != 0).Name is { } owner)
                yield return new(Kinds, name, $"shares its bit with {owner}, so that any mask holding {owner} holds it too");
        }
    }

    /// <summary>
    /// Every kind has a declared season, which decides whether winter's armour reaches it, and the wave plans draw a season's
    /// kinds from masks that must agree with it. Eggs and shards are never planned.
    /// </summary>
    public static IEnumerable<ContentFault> Seasons(IEnumerable<UnitTypes> kinds, UnitTypes summer, UnitTypes winter)
    {
        foreach (var kind in kinds)
        {
            if (MonsterSpecies.SeasonOf(kind) is not { } season)
            {
                yield return new(Species, $"{kind}", "has no season: name it with the summer's or the winter's kinds");
                continue;
            }

            var (own, other) = season == MonsterSeason.Summer ? (summer, winter) : (winter, summer);
            var otherSeason = season == MonsterSeason.Summer ? MonsterSeason.Winter : MonsterSeason.Summer;
            if (!MonsterSpecies.IsRooted(kind) && ((own & kind) == 0 || (other & kind) != 0))
            {
                var problem = $"is a {$"{season}".ToLowerInvariant()} kind, so LevelSpecialty.{season}Types must hold it and {otherSeason}Types not";
                yield return new(Species, $"{kind}", problem);
            }
        }
    }

    /// <summary>Builds a monster, whose ability and visual its kind must name even where they are plain.</summary>
    private static IEnumerable<ContentFault> Built(UnitPrefab prefab)
    {
        _ = prefab.Template.Prototype;
        return [];
    }
}
