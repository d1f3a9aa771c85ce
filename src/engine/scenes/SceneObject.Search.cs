namespace Wardkeep.Engine.Scenes;

// Finding components and objects. Searches go depth first, in the order in which things were added.
public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>The first such component on this object or under it.</summary>
    public T? GetInChildren<T>(bool evenInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in ChildList)
        {
            if ((evenInactive || child.Active) && child.GetInChildren<T>(evenInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this object and under it.</summary>
    public List<T> GetAllInChildren<T>(bool evenInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, evenInactive);
        return found;
    }

    /// <summary>The first object of that name at any depth under this one, or null.</summary>
    public SceneObject? Find(string name, bool evenInactive = true)
    {
        foreach (var child in ChildList)
        {
            if (!evenInactive && !child.Active)
                continue;

            if ((child.Name == name ? child : child.Find(name, evenInactive)) is { } match)
                return match;
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool evenInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildList)
        {
            if (evenInactive || child.Active)
                child.Collect(found, evenInactive);
        }
    }
}
