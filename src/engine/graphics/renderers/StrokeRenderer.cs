namespace Wardkeep.Engine.Graphics;

/// <summary>Draws a strip through a list of points: a beam, an arc of lightning, the outline of a range.</summary>
public sealed class StrokeRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>The points are in the object's own space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Makes it one straight line.</summary>
    public void SetEnds(Vector3 start, Vector3 end)
    {
        Points.Clear();
        Points.Add(start);
        Points.Add(end);
    }

    public override void Draw(DrawList list)
    {
        if (Points.Count < 2)
            return;

        var toWorld = IsLocal ? Transform.Matrix : Matrix4x4.Identity;
        var ribbon = list.AddRibbon(Points.Count, Material, RepeatLength);
        for (var i = 0; i < ribbon.Length; i++)
            ribbon[i] = PointAt(Vector3.Transform(Points[i], toWorld), i / (ribbon.Length - 1f));
    }
}
