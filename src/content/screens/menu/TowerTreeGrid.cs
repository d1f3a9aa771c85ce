namespace Wardkeep.Content.Screens;

/// <summary>
/// Sets one family of the tower tree out in columns and lanes, every line reading from left to right. The trunk takes a lane
/// in the middle. The limbs into which it forks lie above and below it and start again at the left, which saves the width
/// for large pictures. An odd number of limbs would put the middle one on the trunk's lane, so then they start past the fork.
/// </summary>
public sealed class TowerTreeGrid
{
    /// <summary>Short limbs start further to the right, so that they reach this column.</summary>
    private const int LeastLastColumn = 3;

    private readonly TowersTree tree;
    private readonly Dictionary<TowerType, Vector2> cells = [];
    private int freeLane;

    public TowerTreeGrid(TowersTree tree, TowerType root)
    {
        this.tree = tree;
        List<TowerType> trunk = [root];
        while (tree.GetTowerChildrens(trunk[^1]) is [var next])
            trunk.Add(next);

        Fork = trunk[^1];
        var trunkLane = PlaceLimbs(trunk.Count);
        foreach (var (column, tower) in trunk.Index())
            cells[tower] = new Vector2(column, trunkLane);
    }

    /// <summary>The last tower of the trunk.</summary>
    public TowerType Fork { get; }

    public IEnumerable<TowerType> Towers => cells.Keys.Order();

    /// <summary>The last column and the last lane.</summary>
    public Vector2 Extent => cells.Values.Aggregate(Vector2.Max);

    public Vector2 CellOf(TowerType tower) => cells[tower];

    /// <summary>Returns the lane halfway between the limbs.</summary>
    private float PlaceLimbs(int trunkLength)
    {
        var firstColumn = tree.GetTowerChildrens(Fork).Length % 2 == 1
            ? trunkLength
            : Math.Max(0, LeastLastColumn + 1 - LengthAfter(Fork));
        List<float> lanes = [];
        foreach (var limb in tree.GetTowerChildrens(Fork))
        {
            lanes.Add(Place(limb, firstColumn));
            freeLane++;
        }

        return lanes.DefaultIfEmpty().Average();
    }

    /// <summary>Each end of a limb takes a lane of its own, and a tower stands halfway between its evolutions.</summary>
    private float Place(TowerType tower, int column)
    {
        var evolutions = tree.GetTowerChildrens(tower);
        var lane = evolutions.Any() ? evolutions.Average(next => Place(next, column + 1)) : freeLane++;
        cells[tower] = new Vector2(column, lane);
        return lane;
    }

    private int LengthAfter(TowerType tower) => tree.GetTowerChildrens(tower).Select(next => 1 + LengthAfter(next)).DefaultIfEmpty().Max();
}
