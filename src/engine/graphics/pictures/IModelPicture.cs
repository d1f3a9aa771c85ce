namespace Wardkeep.Engine.Graphics;

/// <summary>A picture of models apart from the world, on a clear background, with a camera and a light of its own.</summary>
public interface IModelPicture : IPicture
{
    /// <summary>It can change, and so is drawn anew for every picture of the window.</summary>
    bool IsLive { get; }

    Lighting Lighting { get; }

    /// <summary>Refills the list with its models and a view that frames them in a picture of this width over height.</summary>
    void Collect(DrawList list, float aspect);
}
