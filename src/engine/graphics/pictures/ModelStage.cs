using System.Runtime.InteropServices;

namespace Wardkeep.Engine.Graphics;

/// <summary>
/// Takes everything below its object out of the world's picture and shows it in a picture of its own: a live model in a panel.
/// The camera frames whichever meshes are active, whatever their size, and holds still while they turn on the spot.
/// </summary>
public sealed class ModelStage : Component, IModelPicture
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Vector3> outline = [];

    public Framing Framing { get; init; } = Framing.ThreeQuarter;
    public bool IsLive => true;
    public Lighting Lighting => field ??= Framing.CreateLighting();

    public void Collect(DrawList list, float aspect)
    {
        list.Clear();
        list.View = Framing.Fit([], aspect);
        if (IsDestroyed)
            return;

        foreach (var renderer in FindRenderers())
            renderer.Draw(list);

        outline.Clear();
        foreach (ref readonly var draw in list.Meshes)
            AddOutline(draw, list.View.Right);
        list.View = Framing.Fit(CollectionsMarshal.AsSpan(outline), aspect);
    }

    internal List<Renderer> FindRenderers()
    {
        renderers.Clear();
        AddRenderers(Owner);
        return renderers;
    }

    protected override void OnActivated() => World.Current.Graphics.Add(this);

    protected override void OnDeactivated() => World.Current.Graphics.Remove(this);

    private void AddRenderers(SceneObject holder)
    {
        if (!holder.Active)
            return;

        for (var i = 0; i < holder.Components.Count; i++)
            if (holder.Components[i] is Renderer { Enabled: true } renderer)
                renderers.Add(renderer);
        for (var i = 0; i < holder.Children.Count; i++)
            AddRenderers(holder.Children[i]);
    }

    /// <summary>Adds the extremes that each vertex would reach if the mesh turned a full circle.</summary>
    private void AddOutline(in MeshDraw draw, Vector3 right)
    {
        var scale = draw.LargestScale;
        var ahead = Vector3.Cross(right, Vector3.UnitY);
        foreach (ref readonly var vertex in draw.Mesh.Vertices)
        {
            var axis = draw.Placement.Translation + Vector3.UnitY * vertex.Position.Y * scale;
            var reach = (vertex.Position with { Y = 0 }).Length() * scale;
            outline.AddRange(axis + right * reach, axis - right * reach, axis + ahead * reach, axis - ahead * reach);
        }
    }
}
