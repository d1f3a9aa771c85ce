namespace Wardkeep.Engine.Scenes;

/// <summary>A recipe for a scene object. It fills a dormant root, so no component is created before all is built.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never comes into play, for reading the values that the recipe sets.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A dormant copy, which comes into play when it is given a parent that is.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>A copy under a parent, or else at the top of the scene loaded last.</summary>
    public SceneObject Create(SceneObject? parent = null) => (parent ?? World.Current.Scenes.Newest).AddChild(Build());

    /// <summary>A copy that already stands at a place in the world when its components are created.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= World.Current.Scenes.Newest;
        var root = Build();
        root.Transform.LocalPosition = parent.Transform.ToLocal(position);
        root.Transform.LocalRotation = Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        return parent.AddChild(root);
    }
}
