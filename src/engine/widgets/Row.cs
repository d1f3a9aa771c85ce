namespace Wardkeep.Engine.Widgets;

/// <summary>A group that stands its active children side by side, centred on itself.</summary>
public sealed class Row : Widget
{
    public float Gap { get; init; }

    protected override void OnLateFrame()
    {
        var width = Arrange(left: 0);
        Arrange(left: -width / 2);
    }

    /// <summary>Returns the width that the children take.</summary>
    private float Arrange(float left)
    {
        var x = left;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true } child || child.Get<Widget>() is not { } item)
                continue;

            item.X = x - item.Bounds.Left;
            x += item.Width + Gap;
        }

        return x - Gap - left;
    }
}
