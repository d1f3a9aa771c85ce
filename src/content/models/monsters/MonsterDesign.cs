namespace Wardkeep.Content.Models;

/// <summary>How one kind of monster looks and moves. Nothing is built until it is first asked for.</summary>
public abstract class MonsterDesign
{
    /// <summary>About two pixels from the battle camera.</summary>
    internal const float OutlineWidth = 0.085f;

    /// <summary>A little light of their own keeps monsters clear of the shadows on the road.</summary>
    private const float Vividness = 0.14f;

    /// <summary>A full halo round the eyes would wash out the face.</summary>
    private const float HaloStrength = 0.5f;

    /// <summary>The paints that change with the level: the body, its markings or clothes, and its eyes or magic.</summary>
    internal static readonly Paint Hide = Paint.Dyed(1), Trim = Paint.Dyed(2), Spark = Paint.Dyed(3);

    private static readonly Material Golden =
        new() { Dyes = Look(0xE0A030, 0x8A4810, 0xFFE890), Gilding = 1, Halo = HaloStrength, Outline = OutlineWidth };

    public Model Model => field ??= Sculpt();

    public AnimationGraph Graph => field ??= new MonsterStates(Model, Repertory).Build();

    /// <summary>The looks of the three levels, then the golden one.</summary>
    public Material[] Materials => field ??= [.. Levels.Select(dyes => Coat(dyes, HaloStrength)), Golden];

    /// <summary>Without halos, which the edge of the picture would cut off.</summary>
    public ModelIcon Icon => field ??= new ModelIcon(() => Model.Mesh, Coat(Levels[0], halo: 0))
    {
        Framing = Portrait,
        Pose = new Sitting(this),
    };

    protected abstract Dyes[] Levels { get; }

    protected virtual Framing Portrait => Framing.ThreeQuarter;

    protected virtual Motion PortraitPose => Motion.None;

    private Repertoire Repertory => field ??= Choreograph();

    /// <summary>How high above the road the monster's object is while a clip plays; the dead have come down.</summary>
    public float AltitudeIn(Clip clip) =>
        Graph.States.Any(state => state.IsLifeless && state.Clips.Contains(clip)) ? 0
        : MonsterStates.IsAirborne(clip) ? UnitBase.flyHeight
        : Repertory.Altitude;

    /// <summary>Gives an object the animator, and a child that shows the model.</summary>
    public MonsterFigure Dress(SceneObject monster)
    {
        var animator = monster.Add(new Animator(Graph));
        var figure = monster.AddChild("Figure");
        var renderer = AddMeshes(figure, animator);
        renderer.Material = Materials[0];

        var bounds = Model.Mesh.Bounds;
        AddPointIfMissing("AttackPoint", new Vector3(0, bounds.Center.Y, 0));
        AddPointIfMissing("HitPoint", new Vector3(0, bounds.Center.Y, bounds.Max.Z));
        return new MonsterFigure(figure, animator, renderer, Model.Height);

        void AddPointIfMissing(string name, Vector3 place) => _ = figure.Find(name) ?? figure.AddChild(name, place);
    }

    protected static Dyes Look(int hide, int trim, int spark) => new(Color.Hex(hide), Color.Hex(trim), Color.Hex(spark));

    protected abstract Model Sculpt();

    private protected abstract Repertoire Choreograph();

    /// <summary>Adds what is drawn, and returns the renderer of the body.</summary>
    protected virtual MeshRenderer AddMeshes(SceneObject figure, Animator animator) => Model.AddTo(figure, animator);

    private static Material Coat(Dyes dyes, float halo) => new() { Dyes = dyes, Glow = Vividness, Halo = halo, Outline = OutlineWidth };

    /// <summary>The pose for the icon, which builds no model until the icon is drawn.</summary>
    private sealed class Sitting(MonsterDesign design) : IPose
    {
        public void WriteParts(Span<Matrix4x4> parts) =>
            new Clip("Portrait", design.Model.Skeleton, seconds: 1, design.PortraitPose).PoseAt(0).WriteParts(parts);
    }
}
