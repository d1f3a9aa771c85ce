namespace Wardkeep.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new object is dormant, and so is all that is built under it,
/// until it is put under a parent that is in play; only then are its components created.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private bool isWorldRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The layer by which physics queries pick this object's colliders, 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all above it are active, and part of the world.</summary>
    public bool IsInPlay { get; private set; }

    /// <summary>The object's own switch. Switching off takes its children out of play too, and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshPlay();
        }
    } = true;

    /// <summary>The root of the scene that this object belongs to.</summary>
    public SceneObject Scene => Parent is null or { isWorldRoot: true } ? this : Parent.Scene;

    internal List<SceneObject> ChildList { get; } = [];

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsInPlay)
            component.Refresh();

        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = localPosition;
        return AddChild(child);
    }

    /// <summary>Adopts an object, which keeps its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves under another parent; with none, to the top of the object's own scene. A destroyed object stays gone.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Scene;
        if (IsDestroyed || parent == Parent || parent == this)
            return;

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = scale / Vector3.Max(parent.Transform.Scale, new Vector3(1e-6f));
        }

        RefreshPlay();
    }

    /// <summary>Removes the object and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Removes the object and all under it before returning.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyTree();
        Parent?.ChildList.Remove(this);
    }

    /// <summary>Removes everything under the object before returning.</summary>
    public void DestroyChildrenNow()
    {
        while (ChildList.Count > 0)
            ChildList[^1].DestroyNow();
    }

    public override string ToString() => Name;

    internal static SceneObject CreateWorldRoot() => new("World") { isWorldRoot = true, IsInPlay = true };

    internal void Remove(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    private void DestroyTree()
    {
        for (var index = 0; index < components.Count; index++)
            components[index].DestroyNow();

        while (ChildList.Count > 0)
        {
            var child = ChildList[^1];
            ChildList.RemoveAt(ChildList.Count - 1);
            child.DestroyTree();
        }

        IsDestroyed = true;
    }

    // Two passes, so that a component being created finds everything that came with it already in play.
    private void RefreshPlay()
    {
        if (MarkPlay())
            RefreshComponents();
    }

    private bool MarkPlay()
    {
        var inPlay = Active && !IsDestroyed && (isWorldRoot || Parent is { IsInPlay: true });
        if (inPlay == IsInPlay)
            return false;

        IsInPlay = inPlay;
        foreach (var child in ChildList)
            child.MarkPlay();

        return true;
    }

    private void RefreshComponents()
    {
        for (var index = 0; index < components.Count; index++)
            components[index].Refresh();

        for (var index = 0; index < ChildList.Count; index++)
        {
            var child = ChildList[index];
            child.RefreshComponents();

            // A component may have moved its object elsewhere, which shifts the next child into this place.
            if (index < ChildList.Count && ChildList[index] != child)
                index--;
        }
    }
}
