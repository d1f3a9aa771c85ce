namespace Wardkeep.Engine.Widgets;

/// <summary>One thing to draw. Interface units have their origin at the centre of the screen and y up.</summary>
public readonly record struct DrawCommand
{
    public DrawKind Kind { get; init; }

    /// <summary>The widget that asked for it.</summary>
    public Widget Source { get; init; }

    /// <summary>From the space of <see cref="Bounds"/> to interface units. Carries scale, mirroring and rotation.</summary>
    public Matrix3x2 Matrix { get; init; }

    public Rect Bounds { get; init; }

    /// <summary>Nothing is drawn outside this rectangle, in interface units.</summary>
    public Rect? Clip { get; init; }

    /// <summary>Multiplies a picture, or colours a fill or a text. Its alpha includes that of every parent.</summary>
    public Color Color { get; init; }

    public string? SpriteName { get; init; }

    public bool Stretched { get; init; }

    /// <summary>The sprite loses its own colours before it is tinted.</summary>
    public bool Grey { get; init; }

    public FillMode FillMode { get; init; }

    public float FilledShare { get; init; }

    public IPicture? Picture { get; init; }

    public string? Text { get; init; }

    public float FontSize { get; init; }

    public bool Bold { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
}
