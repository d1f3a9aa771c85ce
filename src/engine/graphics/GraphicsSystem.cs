namespace Wardkeep.Engine.Graphics;

/// <summary>Knows what there is to draw in a world. It does no work of its own until somebody asks for a picture.</summary>
public sealed class GraphicsSystem
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<ModelStage> stages = [];
    private readonly HashSet<Renderer> staged = [];

    public Lighting Lighting { get; set; } = new();
    public Camera? MainCamera => cameras.Count > 0 ? cameras[^1] : null;

    /// <summary>Refills the list with the world as seen in a view, leaving out whatever stands on a model stage.</summary>
    public void Collect(DrawList list, in View view)
    {
        list.Clear();
        list.View = view;
        staged.Clear();
        foreach (var stage in stages)
            foreach (var renderer in stage.FindRenderers())
                staged.Add(renderer);

        foreach (var renderer in renderers)
            if (!staged.Contains(renderer))
                renderer.Draw(list);
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(ModelStage stage) => stages.Add(stage);

    internal void Remove(ModelStage stage) => stages.Remove(stage);
}
