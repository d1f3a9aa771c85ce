namespace Wardkeep.DevTools.Maps;

/// <summary>Chooses build places as a designer would: where a tower sees much road, yet spread so that no stretch goes unguarded.</summary>
public static class BuildPlacePlanner
{
    /// <summary>In cells: what an ordinary tower reaches, and the room kept around the castle.</summary>
    private const int TowerReach = 22, CastleRoom = 27;

    /// <summary>What a piece of road is still worth to the next tower once one more tower covers it.</summary>
    private const float CoveredWorth = 0.55f;

    /// <summary>Replaces the tool's build places with so many of levels 1, 2 and 3.</summary>
    /// <exception cref="FormatException">The road has no room for them all.</exception>
    public static void Replace(FullMapGenerator tool, int[] counts)
    {
        tool.ClearDrops();
        var (drops, road) = (tool.dropAreaGenerator!, tool.terrainLineGenerator.generatedLine);
        var worth = MapGrid.CellsOf(road).Distinct().ToDictionary(cell => cell, _ => 1f);
        var views = drops.FreePosition.Distinct()
            .Where(spot => spot.SquaredDistanceTo(road[^1]) >= CastleRoom * CastleRoom)
            .ToDictionary(spot => spot, spot =>
                worth.Keys.Where(cell => cell.SquaredDistanceTo(spot) <= TowerReach * TowerReach).ToArray());

        // The bonuses fall at random, so that the best view and the best bonus are a choice for the player.
        var levels = counts.SelectMany((count, index) => Enumerable.Repeat(index + 1, count)).OrderBy(_ => Chance.Value).ToList();
        foreach (var level in levels)
        {
            var free = views.Keys.Where(drops.HasRoomAt).ToList();
            if (free.Count == 0)
                throw new FormatException($"the road has no room for {levels.Count} build places");

            var best = free.MaxBy(spot => views[spot].Sum(cell => worth[cell]));
            drops.DrawAt(best, level);
            foreach (var cell in views[best])
                worth[cell] *= CoveredWorth;
        }
    }
}
