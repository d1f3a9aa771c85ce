/*
 * Checks that the grid gives the towers of a family separate cells, on a small tree built by hand.
 */
namespace Wardkeep.Tests.Game.UI;

public sealed class TowerTreeGridTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_two_towers_of_a_family_share_a_cell_whatever_the_number_of_limbs(int limbs)
    {
        // The trunk is Ion1 to Ion3, and each limb adds two towers. The second of a limb has no
        // leaf of its own and is named as a child, so the count of 3 + 2 * limbs, 11 for four
        // limbs, shows it is placed too.
        TowerType[] firsts = [TowerType.Sky1, TowerType.Earth1, TowerType.Mortar1, TowerType.Rocket1];
        var tree = new TowersTree
        {
            Towers =
            [
                new Leaf { MyTowerType = TowerType.Ion1, MyChildrensTowerType = [TowerType.Ion2] },
                new Leaf { MyTowerType = TowerType.Ion2, MyChildrensTowerType = [TowerType.Ion3] },
                new Leaf { MyTowerType = TowerType.Ion3, MyChildrensTowerType = firsts[..limbs] },
                .. firsts[..limbs].Select(first => new Leaf { MyTowerType = first, MyChildrensTowerType = [first + 1] }),
            ],
        };

        var grid = new TowerTreeGrid(tree, TowerType.Ion1);

        var cells = grid.Towers.Select(grid.CellOf).ToList();
        Assert.Equal(3 + 2 * limbs, cells.Count);
        Assert.Equal(cells.Count, cells.Distinct().Count());
    }
}
