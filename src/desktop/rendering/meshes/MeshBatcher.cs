using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Takes the meshes that a pass has picked from a draw list, and draws all of each mesh in one instanced call.</summary>
internal sealed class MeshBatcher(GL gl, DrawCounts counts)
{
    private const int KeptPictures = 300;

    private readonly FadingCache<Mesh, GpuMesh> meshes = new(KeptPictures);
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly List<Pick> picks = [];
    private readonly List<MeshInstance> instances = [];
    private int uploads;

    public PoseBuffer Poses { get; } = new(gl);

    /// <summary>Queues the list's mesh with this index. Lower ranks are drawn first.</summary>
    public void Add(DrawList list, int index, float rank = 0)
    {
        ref readonly var draw = ref list.Meshes[index];
        var kind = draw.Pose is not null ? MeshKind.Posed : draw.Material.Grain > 0 ? MeshKind.Ground : MeshKind.Rigid;
        picks.Add(new Pick(rank, kind, Uploaded(draw.Mesh), draw.IsMirrored, index));
    }

    public void AddOutline(DrawList list, int index)
    {
        ref readonly var draw = ref list.Meshes[index];
        picks.Add(new Pick(Rank: 0, MeshKind.Outline, Uploaded(draw.Mesh.Hull), draw.IsMirrored, index));
    }

    /// <summary>Draws and forgets the queue, with the program at each <see cref="MeshKind"/>'s index.</summary>
    public void Flush(DrawList list, ShaderProgram[] programs)
    {
        if (picks.Count == 0)
            return;

        picks.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        instances.Clear();
        foreach (var pick in picks)
            instances.Add(MeshInstance.Of(list.Meshes[pick.Index], Poses.FirstPartOf(list, pick.Index)));
        Poses.Upload();
        gl.Stream(BufferTargetARB.ArrayBuffer, instanceBuffer, instances);

        for (int first = 0, end = 1; first < picks.Count; end++)
        {
            if (end < picks.Count && picks[end].SharesCallWith(picks[first]))
                continue;

            DrawRun(programs, first, end - first);
            first = end;
        }

        picks.Clear();
    }

    public void ForgetMeshes() => meshes.Clear();

    public void EndPicture() => meshes.EndPicture();

    private GpuMesh Uploaded(Mesh mesh) => meshes.Find(mesh) ?? meshes.Add(mesh, new GpuMesh(gl, mesh, uploads++));

    private void DrawRun(ShaderProgram[] programs, int first, int count)
    {
        var pick = picks[first];
        if (first == 0 || picks[first - 1].Kind != pick.Kind)
            programs[(int)pick.Kind].Use();
        gl.FrontFace(pick.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        pick.Mesh.Draw(first, count);
        counts.Add(pick.Mesh.Triangles * count);
    }

    private readonly record struct Pick(float Rank, MeshKind Kind, GpuMesh Mesh, bool IsMirrored, int Index)
    {
        /// <summary>Brings together what can share a call, and otherwise keeps the order of the list.</summary>
        public (float, long) Order { get; } =
            (Rank, (long)Kind << 60 | (long)Mesh.Id << 25 | (IsMirrored ? 1L << 24 : 0) | (long)Index);

        public bool SharesCallWith(Pick other) => Kind == other.Kind && Mesh == other.Mesh && IsMirrored == other.IsMirrored;
    }
}
