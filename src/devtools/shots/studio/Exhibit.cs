namespace Wardkeep.DevTools.Shots;

/// <summary>One cell of a contact sheet: a caption, and what to build on an empty object that stands on the ground.</summary>
public sealed record Exhibit(string Caption, Action<SceneObject> Build)
{
    public Exhibit(string caption, Mesh mesh, Material? material = null)
        : this(caption, stand => stand.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain }))
    {
    }

    /// <summary>Runs once the object is in play, before time passes: the place to set off a clip or an effect.</summary>
    public Action<SceneObject>? Start { get; init; }

    /// <summary>How long it runs before its picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The least width and height that the cell shows, for comparing sizes or framing what has no mesh.</summary>
    public float Span { get; init; }

    /// <summary>The view of this cell, where it differs from the sheet's.</summary>
    public Framing? Framing { get; init; }
}
