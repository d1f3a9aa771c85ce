namespace Wardkeep.Game.LevelGen;

/// <summary>What the authoring tool's generators share: putting the season's templates on the grid as real objects.</summary>
public abstract class LayerGenerator(TerrainLineGenerator terrainLineGenerator)
{
    /// <summary>Knows each template's variant for the season in force.</summary>
    public MapLoader? mapLoader;

    public float positionFactor = MapGrid.CellsPerUnit;

    protected TerrainLineGenerator Carver => terrainLineGenerator;

    protected static T Pick<T>(IReadOnlyList<T> items) => items[Chance.Range(0, items.Count)];

    /// <summary>A new object at a grid point, at its parent's height.</summary>
    protected SceneObject Create(Template template, Vector3 scale, SceneObject parent, Vector2 point, bool randomRotation = false)
    {
        var placed = StaticCreator.CreateObject(mapLoader?.TryGetPrefab(template.Name) ?? template, randomRotation);
        placed.Transform.LocalScale = scale;
        placed.Transform.LocalPosition = MapGrid.ToWorld(point, 0, positionFactor);
        return parent.AddChild(placed);
    }

    protected void SetOnGround(SceneObject placed, float lift = 0)
    {
        var position = placed.Transform.Position;
        placed.Transform.Position = position.WithY(Carver.Terrain.GroundHeightAt(position) + lift);
    }

    protected static void Destroy(List<SceneObject> objects)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
            objects[i].DestroyNow();

        objects.Clear();
    }

    /// <summary>The heightmap's cells that pass a test, skipping some columns after each and some rows after its row.</summary>
    protected List<GridPoint> ScanLattice(Func<GridPoint, bool> passes, Func<int> skip)
    {
        var found = new List<GridPoint>();
        for (var row = 0; row < Carver.Resolution; row++)
        {
            var before = found.Count;
            for (var column = 0; column < Carver.Resolution; column++)
            {
                if (!passes(new GridPoint(row, column)))
                    continue;

                found.Add(new GridPoint(row, column));
                column += skip();
            }

            row += found.Count > before ? skip() : 0;
        }

        return found;
    }

    /// <summary>Whether a cell of the heightmap is untouched by the road; those beyond the terrain count as such.</summary>
    protected bool IsPlateau(int row, int column) =>
        (uint)row >= Carver.Resolution || (uint)column >= Carver.Resolution || Carver.IsPlateau(Carver.Terrain.Heights[row, column]);
}
