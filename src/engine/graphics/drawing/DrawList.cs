using System.Runtime.InteropServices;

namespace Wardkeep.Engine.Graphics;

/// <summary>Everything in one picture, as plain values. It is refilled for each picture and allocates nothing once warm.</summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Billboard> billboards = [];
    private readonly List<Ribbon> ribbons = [];
    private readonly List<RibbonPoint> ribbonPoints = [];
    private readonly List<WorldText> texts = [];

    /// <summary>Where the picture is seen from. A model stage chooses its view after the list is filled.</summary>
    public View View { get; set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);
    public ReadOnlySpan<Billboard> Billboards => CollectionsMarshal.AsSpan(billboards);
    public ReadOnlySpan<Ribbon> Ribbons => CollectionsMarshal.AsSpan(ribbons);
    public ReadOnlySpan<WorldText> Texts => CollectionsMarshal.AsSpan(texts);

    public void Add(in MeshDraw mesh) => meshes.Add(mesh);

    public void Add(in Billboard billboard) => billboards.Add(billboard);

    public void Add(in WorldText text) => texts.Add(text);

    /// <summary>Adds a strip and returns its points, to be filled in before anything else is added.</summary>
    public Span<RibbonPoint> AddRibbon(int pointCount, Material material, float repeatLength)
    {
        var ribbon = new Ribbon(ribbonPoints.Count, pointCount, material, repeatLength);
        ribbons.Add(ribbon);
        CollectionsMarshal.SetCount(ribbonPoints, ribbon.FirstPoint + pointCount);
        return PointsOf(ribbon);
    }

    public Span<RibbonPoint> PointsOf(Ribbon ribbon) =>
        CollectionsMarshal.AsSpan(ribbonPoints).Slice(ribbon.FirstPoint, ribbon.PointCount);

    public void Clear()
    {
        meshes.Clear();
        billboards.Clear();
        ribbons.Clear();
        ribbonPoints.Clear();
        texts.Clear();
    }
}
