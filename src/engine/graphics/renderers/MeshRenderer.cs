namespace Wardkeep.Engine.Graphics;

/// <summary>Draws a mesh at its object, with the parts moved by a pose if it has one.</summary>
public sealed class MeshRenderer : Renderer
{
    private Matrix4x4? restingPlace;

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public IPose? Pose { get; set; }

    /// <summary>Multiplies the material's tint for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Set on scenery, whose shadow is then drawn once. It clears itself if the object is seen to move.</summary>
    public bool IsStatic
    {
        get;
        set => (field, restingPlace) = (value, null);
    }

    public override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var placement = Transform.Matrix;
        if (IsStatic && (restingPlace ??= placement) != placement)
            IsStatic = false;

        list.Add(new MeshDraw(Mesh, Material, placement)
        {
            Pose = Pose,
            Tint = Tint,
            CastsShadow = CastsShadow,
            IsStatic = IsStatic && Pose is null,
        });
    }
}
