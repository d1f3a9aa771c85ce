namespace Wardkeep.Engine.Graphics;

/// <summary>Declares scenery still, so that it is drawn in batches and its shadows are drawn only once.</summary>
public static class StillScenery
{
    /// <summary>Marks every mesh on and below the object as static. One that moves after all leaves the batch by itself.</summary>
    public static void Declare(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
            renderer.IsStatic = true;
    }
}
