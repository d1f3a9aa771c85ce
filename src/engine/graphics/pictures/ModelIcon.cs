namespace Wardkeep.Engine.Graphics;

/// <summary>A still picture of a mesh, drawn once for each size at which it is shown. Keep and share one for each subject.</summary>
/// <param name="mesh">Asked only when the icon is drawn, so that no model is built without a window.</param>
/// <param name="material">Its look; plain when left out.</param>
public sealed class ModelIcon(Func<Mesh> mesh, Material? material = null) : IModelPicture
{
    /// <summary>Radii of room above a glowing spot, so that its halo is not cut off square.</summary>
    private const float HaloRoom = 1.5f;

    public Framing Framing { get; init; } = Framing.ThreeQuarter;
    public IPose? Pose { get; init; }
    public bool IsLive => false;
    public Lighting Lighting => field ??= Framing.CreateLighting();

    public void Collect(DrawList list, float aspect)
    {
        var subject = mesh();
        var parts = new Matrix4x4[subject.PartCount];
        Array.Fill(parts, Matrix4x4.Identity);
        Pose?.WriteParts(parts);
        var corners = subject.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, parts[vertex.Part]));
        var haloTops = subject.Halos.ToArray()
            .Select(halo => Vector3.Transform(halo.Center, parts[halo.Part]) + Vector3.UnitY * halo.Radius * HaloRoom);

        list.Clear();
        list.Add(new MeshDraw(subject, material ?? Material.Plain, Matrix4x4.Identity) { Pose = Pose });
        list.View = Framing.Fit([.. corners, .. haloTops], aspect);
    }
}
