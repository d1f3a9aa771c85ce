namespace Wardkeep.DevTools.Sandbox;

/// <summary>Switches every mesh renderer under its object back on, once each time it is asked to.</summary>
public sealed class EnableChildrenMeshRenderers : Component
{
    public bool execute { get; set; }

    protected override void OnFrame()
    {
        if (!execute)
            return;

        execute = false;
        Execute();
    }

    private void Execute()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(evenInactive: true))
            renderer.Enabled = true;
    }
}
