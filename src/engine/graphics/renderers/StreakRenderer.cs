namespace Wardkeep.Engine.Graphics;

/// <summary>Leaves a fading strip behind its object. It starts at the object and ends where the object was a lifetime ago.</summary>
/// <remarks>It takes its points as it is drawn, so it costs nothing without a window.</remarks>
public sealed class StreakRenderer : RibbonRenderer
{
    private const float LeastStep = 0.25f;

    private readonly List<(Vector3 Position, double Time)> marks = [];

    public StreakRenderer() => (EndWidth, EndColor) = (0, Color.White with { A = 0 });

    /// <summary>Seconds of game time that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>While off, the trail stays where it is and fades.</summary>
    public bool Emitting { get; set; } = true;

    public void Clear() => marks.Clear();

    public override void Draw(DrawList list)
    {
        DropOldMarks();
        if (Emitting)
            Mark(Transform.Position);
        if (marks.Count < 2)
            return;

        var ribbon = list.AddRibbon(marks.Count, Material, RepeatLength);
        for (var i = 0; i < ribbon.Length; i++)
            ribbon[i] = PointOf(marks.Count - 1 - i);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Clear();
    }

    private float AgeOf(int mark) => (float)(Clock.Now - marks[mark].Time) / Lifetime;

    /// <summary>The oldest mark slides towards the next, so that the tail shortens smoothly at any frame rate.</summary>
    private RibbonPoint PointOf(int mark)
    {
        var age = AgeOf(mark);
        if (age <= 1)
            return PointAt(marks[mark].Position, age);

        return PointAt(Vector3.Lerp(marks[mark].Position, marks[mark + 1].Position, (age - 1) / (age - AgeOf(mark + 1))), 1);
    }

    private void DropOldMarks()
    {
        while (marks.Count > 0 && AgeOf(Math.Min(1, marks.Count - 1)) >= 1)
            marks.RemoveAt(0);
    }

    private void Mark(Vector3 position)
    {
        if (marks.Count >= 2 && Vector3.Distance(marks[^2].Position, marks[^1].Position) < LeastStep)
            marks[^1] = (position, Clock.Now);
        else
            marks.Add((position, Clock.Now));
    }
}
