namespace Wardkeep.Game.Battle;

// An authoring aid that gives the four border boxes a first layout from the terrain's size.
public partial class ClearUISelector
{
    public float widthScale = 1, sizeFactor = 0.5f, sizeFactorDop = 1.9f, dopHeight = 0.5f, dopMove = 1;

    public void SetPosition(Terrain terrain)
    {
        var side = terrain.Size.X * sizeFactor;
        Vector3 wide = new(2 * side * widthScale, 1, side * widthScale / 2), deep = new(side * widthScale / 2, 1, side);
        Lay(boxes1[0], wide, (-wide.X / 2) - dopMove, 0);
        Lay(boxes1[1], wide, (-wide.X / 2) - dopMove, wide.Z * sizeFactorDop * 3);
        Lay(boxes1[2], deep, deep.X * sizeFactorDop * 2, deep.Z * sizeFactorDop);
        Lay(boxes1[3], deep, -deep.X * sizeFactorDop, deep.Z * sizeFactorDop);

        void Lay(MeshRenderer box, Vector3 scale, float x, float z)
        {
            box.Transform.LocalScale = scale;
            box.Transform.Position = terrain.Transform.Position + new Vector3(x, dopHeight, z);
        }
    }
}
