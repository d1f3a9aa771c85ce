namespace Wardkeep.Content.Screens;

/// <summary>
/// Sets one family of the tower tree out on a grid: a column for each evolution, and a new row wherever the tree forks.
/// Later forks take the nearer rows, so that no two lines cross.
/// </summary>
internal sealed class TowerTreeGrid
{
    private readonly TowersTree tree;
    private readonly Dictionary<TowerType, Vector2> cells = [];
    private int lastRow;

    public TowerTreeGrid(TowersTree tree, TowerType root)
    {
        this.tree = tree;
        Place(root, parent: null, column: 0);
    }

    /// <summary>Every tower of the family, the root first.</summary>
    public List<(TowerType Tower, TowerType? Parent)> Towers { get; } = [];

    /// <summary>The last column and the last row.</summary>
    public Vector2 Extent => cells.Values.Aggregate(Vector2.Max);

    public Vector2 CellOf(TowerType tower) => cells[tower];

    private void Place(TowerType tower, TowerType? parent, int column)
    {
        cells[tower] = new Vector2(column, lastRow);
        Towers.Add((tower, parent));

        // The next tier of the same kind has the next number, and carries on in the same row.
        foreach (var (index, child) in tree.GetTowerChildrens(tower).OrderBy(child => child != tower + 1).Index())
        {
            if (index > 0)
                lastRow++;

            Place(child, tower, column + 1);
        }
    }
}
