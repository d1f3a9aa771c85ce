namespace Wardkeep.Content.Screens;

/// <summary>
/// Sets one family of the tower tree out on a grid: a column for each evolution, and a new row wherever the tree forks.
/// Later forks take the nearer rows, so that no two lines cross. A line that reaches the right edge turns back beside itself.
/// </summary>
internal sealed class TowerTreeGrid
{
    private const int Columns = 6;

    /// <summary>A lane between two whole ones, for a line that turns back.</summary>
    private const float Beside = 0.25f;

    private readonly TowersTree tree;
    private readonly Dictionary<TowerType, (int Column, float Lane)> places = [];
    private readonly List<float> lanes;
    private int lastLane;

    public TowerTreeGrid(TowersTree tree, TowerType root)
    {
        this.tree = tree;
        Place(root, parent: null, depth: 0, lane: 0);
        lanes = [.. places.Values.Select(place => place.Lane).Distinct().Order()];
    }

    /// <summary>Every tower of the family, the root first.</summary>
    public List<(TowerType Tower, TowerType? Parent)> Towers { get; } = [];

    /// <summary>The last column and the last row.</summary>
    public Vector2 Extent => new(places.Values.Max(place => place.Column), lanes.Count - 1);

    public Vector2 CellOf(TowerType tower) => new(places[tower].Column, lanes.IndexOf(places[tower].Lane));

    private void Place(TowerType tower, TowerType? parent, int depth, float lane)
    {
        places[tower] = (depth < Columns ? depth : 2 * Columns - 1 - depth, lane);
        Towers.Add((tower, parent));

        // The next tier of the same kind has the next number, and carries on in the same lane.
        foreach (var (index, child) in tree.GetTowerChildrens(tower).OrderBy(child => child != tower + 1).Index())
        {
            float childLane = depth == Columns - 1 ? lane + (index == 0 ? Beside : -Beside)
                : index == 0 ? lane
                : ++lastLane;
            Place(child, tower, depth + 1, childLane);
        }
    }
}
