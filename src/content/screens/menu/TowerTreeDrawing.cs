namespace Wardkeep.Content.Screens;

/// <summary>One family's towers as medallions, as large as the room allows, with an arrow to each evolution.</summary>
internal sealed class TowerTreeDrawing
{
    /// <summary>A medallion's width, as a share of the distance to its nearest neighbour. The rest shows the arrow.</summary>
    private const float NodeShare = 0.72f;

    private readonly TowersTree tree = ScriptableObjectDatabase.Link.TowerTypesTree;
    private readonly TowerTreeGrid grid;
    private readonly Vector2 spacing;
    private readonly float nodeSize;

    public TowerTreeDrawing(Widget room, TowerType root)
    {
        grid = new TowerTreeGrid(tree, root);
        var widest = room.Size / (grid.Extent + new Vector2(NodeShare));
        nodeSize = NodeShare * MathF.Min(widest.X, widest.Y);
        spacing = (room.Size - new Vector2(nodeSize)) / Vector2.Max(grid.Extent, Vector2.One);

        var links = room.AddGroup("Links");
        var nodes = grid.Towers.ToDictionary(tower => tower, tower => AddNode(room, tower));
        foreach (var tower in grid.Towers)
        {
            foreach (var evolution in tree.GetTowerChildrens(tower))
                nodes[evolution].link = links.AddArrow(nodeSize / 2, Route(tower, evolution));
        }

        Nodes = [.. nodes.Values];
        Root = nodes[root];
    }

    public TowerSelecterMainMenu[] Nodes { get; }

    public TowerSelecterMainMenu Root { get; }

    private Vector2 PlaceOf(TowerType tower) => (grid.CellOf(tower) - grid.Extent / 2) * spacing * new Vector2(1, -1);

    /// <summary>The way from the trunk to a limb runs back between their two lanes.</summary>
    private Vector2[] Route(TowerType tower, TowerType evolution)
    {
        var (start, end) = (PlaceOf(tower), PlaceOf(evolution));
        var between = (start.Y + end.Y) / 2;
        return tower == grid.Fork ? [start, start with { Y = between }, end with { Y = between }, end] : [start, end];
    }

    private TowerSelecterMainMenu AddNode(Widget room, TowerType tower)
    {
        var place = PlaceOf(tower);
        var disc = room.AddMedallion($"{tower}", nodeSize, out var border).At(place.X, place.Y);
        var picture = disc.AddSprite("Picture", $"{tower}", nodeSize * 0.86f, nodeSize * 0.86f).At(0, 2);
        return disc.Owner.Add(new TowerSelecterMainMenu { MyTowerType = tower, bg = disc, border = border, picture = picture });
    }
}
