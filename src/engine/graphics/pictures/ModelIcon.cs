namespace Wardkeep.Engine.Graphics;

/// <summary>A still picture of a mesh, drawn once for each size at which it is shown. Keep and share one for each subject.</summary>
/// <param name="mesh">Asked only when the icon is drawn, so that no model is built without a window.</param>
/// <param name="material">Its look; plain when left out.</param>
public sealed class ModelIcon(Func<Mesh> mesh, Material? material = null) : IModelPicture
{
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
        var points = Array.ConvertAll(subject.Vertices.ToArray(), vertex => Vector3.Transform(vertex.Position, parts[vertex.Part]));

        list.Clear();
        list.Add(new MeshDraw(subject, material ?? Material.Plain, Matrix4x4.Identity) { Pose = Pose });
        list.View = Framing.Fit(points, aspect);
    }
}
