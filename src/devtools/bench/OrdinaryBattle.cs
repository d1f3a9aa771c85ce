/*
 * Stages one fixed battle, so that repeated measurements of drawing meet the same mixture. Stage
 * spawns the monsters one after another while the game runs, finds the middle of the pack, builds
 * towers at the places nearest to it, then turns the view there and lets two seconds pass.
 * Spawning relies on UnitPoolSpawner.Link being set.
 */
using Wardkeep.DevTools.Hosting;

namespace Wardkeep.DevTools.Bench;

/// <summary>The battle that drawing is measured in: a mixed pack of monsters under the fire of ten towers.</summary>
internal static class OrdinaryBattle
{
    public const int Mission = 12;

    private const int Monsters = 30;
    private const int Towers = 10;
    private const float SecondsApart = 0.4f;
    private const float Toughness = 1000;

    private static readonly UnitTypes[] Pack = [UnitTypes.Titan, UnitTypes.Spiderling, UnitTypes.Fenrir, UnitTypes.TitanFragment];

    private static readonly TowerType[] Defence =
        [TowerType.Crossbow1, TowerType.Mortar1, TowerType.IceCrystal1, TowerType.Synergy1, TowerType.Ion1];

    /// <summary>Stages it in a battle that has not begun.</summary>
    public static TestGame Stage(TestGame game)
    {
        var pack = new List<UnitBase>();
        for (var index = 0; index < Monsters; index++)
        {
            // Four kinds against three alignments give twelve different pairs before the pattern
            // repeats: index 4 is a Titan again, but with the second alignment.
            var stats = game.Catalogue.GetUnitStat(Pack[index % Pack.Length], 0)!;
            pack.Add(UnitPoolSpawner.Link!.SpawnUnit(stats, Enum.GetValues<WalkAlignment>()[index % 3], 0, index, Toughness)!);
            game.Run(SecondsApart);
        }

        var middle = pack.Aggregate(Vector3.Zero, (sum, monster) => sum + monster.Transform.Position) / Monsters;
        var purse = game.Find<EnergyGenerator>();
        // Sorting reads the places once, when the loop starts, so the towers built meanwhile do
        // not change the choice.
        var nearest = game.BuildPlaces.OrderBy(place => Vector3.Distance(place.TowerPosition, middle)).Take(Towers);
        foreach (var (index, place) in nearest.Index())
        {
            var type = Defence[index % Defence.Length];
            game.Profile.UnlockTower(type);
            purse.AddEnergy(game.Catalogue.GetTowerCreationCost(type));
            purse.AddSoul(1);
            game.BuildTower(type, place);
        }

        return game.LookAt(middle).Run(seconds: 2);
    }
}
