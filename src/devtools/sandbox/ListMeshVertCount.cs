namespace Wardkeep.DevTools.Sandbox;

/// <summary>Logs the size of the meshes under its object, once each time it is asked to.</summary>
public sealed class ListMeshVertCount : Component
{
    public bool includeInActive { get; set; }
    public bool listVertCount { get; set; }

    protected override void OnFrame()
    {
        if (!listVertCount)
            return;

        listVertCount = false;
        ListVertCount();
    }

    private void ListVertCount()
    {
        var meshes = Owner.GetAllInChildren<MeshRenderer>(includeInActive).Select(renderer => renderer.Mesh).OfType<Mesh>().ToList();
        Log.Info($"{Owner.Name} Vertices {meshes.Sum(mesh => mesh.Vertices.Length)}  Triangles {meshes.Sum(mesh => mesh.Indices.Length)}");
    }
}
