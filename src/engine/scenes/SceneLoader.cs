namespace Wardkeep.Engine.Scenes;

/// <summary>Knows the scenes by name and loads them side by side. A loaded scene is one object under the world's root.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Template> recipes = [];
    private readonly List<SceneObject> loaded = [];
    private readonly Queue<SceneOperation> operations = [];
    private readonly SceneObject root;

    internal SceneLoader(SceneObject root)
    {
        this.root = root;
        Persistent = root.AddChild("Persistent");
    }

    /// <summary>Raised with the scene's name once its components have been created.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>The parent of the objects that belong to no scene.</summary>
    public SceneObject Persistent { get; }

    /// <summary>The loaded scenes, oldest first.</summary>
    public IReadOnlyList<SceneObject> Loaded => loaded;

    /// <summary>The scene loaded last, which takes the objects that are created without a parent.</summary>
    public SceneObject Newest => loaded.Count > 0 ? loaded[^1] : Persistent;

    public void Register(string name, Action<SceneObject> build) => recipes[name] = new Template(name, build);

    /// <summary>Loads a scene beside the others before returning.</summary>
    public SceneObject Load(string name)
    {
        if (!recipes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"No scene is named '{name}'.", nameof(name));

        var scene = recipe.Build();
        loaded.Add(scene);
        root.AddChild(scene);
        SceneLoaded?.Invoke(name);
        return scene;
    }

    /// <summary>Destroys a scene before returning, if it is loaded.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } scene)
            return;

        scene.DestroyNow();
        loaded.Remove(scene);
    }

    public SceneOperation BeginLoad(string name) => Begin(() => Load(name));

    public SceneOperation BeginUnload(string name) => Begin(() => Unload(name));

    internal void Advance(World world)
    {
        if (!operations.TryPeek(out var operation))
            return;

        world.Guard(operation.Advance);
        if (operation.IsDone)
            operations.Dequeue();
    }

    private SceneOperation Begin(Action finish)
    {
        var operation = new SceneOperation(finish);
        operations.Enqueue(operation);
        return operation;
    }
}
