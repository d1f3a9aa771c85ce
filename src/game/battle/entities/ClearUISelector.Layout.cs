/*
 * Sizes and places the four border boxes from the terrain's position and X size alone. It indexes
 * boxes1 directly, so that array must hold at least four entries; boxes2 is left as it is.
 */
namespace Wardkeep.Game.Battle;

// An authoring aid that lays the four border boxes around the terrain.
public partial class ClearUISelector
{
    public Terrain? terrain;
    public float widthScale = 1;
    public float sizeFactor = 0.5f;
    public float sizeFactorDop = 1.9f;
    public float dopHeight = 0.5f;
    public float dopMove = 1;

    public void SetPosition()
    {
        if (terrain is null)
            return;

        var corner = terrain.Transform.Position;
        var length = terrain.Size.X * sizeFactor;
        // With the default factors and a terrain 100 wide, length is 50, wide is (100, 1, 25) and
        // deep is (25, 1, 50), so the first box lands 51 to the left of the corner.
        var wide = new Vector3(2 * length * widthScale, 1, widthScale * length / 2);
        var deep = new Vector3(widthScale * length / 2, 1, length);

        Lay(boxes1[0], wide, -wide.X / 2 - dopMove, 0);
        Lay(boxes1[1], wide, -wide.X / 2 - dopMove, wide.Z * sizeFactorDop * 3);
        Lay(boxes1[2], deep, deep.X * sizeFactorDop * 2, deep.Z * sizeFactorDop);
        Lay(boxes1[3], deep, -deep.X * sizeFactorDop, deep.Z * sizeFactorDop);

        void Lay(MeshRenderer box, Vector3 scale, float x, float z)
        {
            box.Transform.LocalScale = scale;
            box.Transform.Position = corner + new Vector3(x, dopHeight, z);
        }
    }
}
