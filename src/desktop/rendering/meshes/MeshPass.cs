/*
 * Draws the visible meshes of a draw list with programs picked by mesh kind and by whether the
 * scene has shadows. SetScene chooses the shadowed or unshadowed set and fills its uniforms;
 * DrawOpaque and DrawSeeThrough then gather their share of the list in the batcher and flush it
 * with that set. SetScene therefore comes before the draws of a picture, and the shadow area must
 * have followed the view before SetScene reads it.
 */
using Silk.NET.OpenGL;
using Wardkeep.Desktop.Gl;

namespace Wardkeep.Desktop.Rendering;

/// <summary>Draws the meshes in view, lit and shadowed.</summary>
internal sealed class MeshPass
{
    private const int GrainUnit = 3;
    private const float SkyShare = 0.27f;
    private const float FillShare = 0.5f;

    /// <summary>The sunlight that the ground throws back on walls, however dark the ambient colours are.</summary>
    private const float BounceShare = 0.17f;

    private readonly MeshBatcher batcher;
    /// <summary>
    /// Indexed by MeshKind, because Load converts the enum's values in ascending order.
    /// </summary>
    private readonly ShaderProgram[] shadowed, unshadowed;
    private ShaderProgram[] programs;

    public MeshPass(GL gl, MeshBatcher batcher)
    {
        this.batcher = batcher;
        var outline = ShaderProgram.Load(gl, "mesh.vert", "outline.frag", "POSED", "OUTLINE");
        programs = shadowed = Load("SHADOWED");
        unshadowed = Load("UNSHADOWED");
        GroundGrain.Create(gl).Bind(GrainUnit);

        // The kind's name in capitals becomes the shader define, Posed giving POSED, so renaming a
        // MeshKind member means renaming the define in the shader too. Both sets share the outline
        // program, which takes no shading define.
        ShaderProgram[] Load(string shading) => Array.ConvertAll(Enum.GetValues<MeshKind>(), kind => kind == MeshKind.Outline
            ? outline
            : ShaderProgram.Load(gl, "mesh.vert", "mesh.frag", $"{kind}".ToUpperInvariant(), shading));
    }

    public void SetScene(in View view, Lighting lighting, ShadowArea shadows)
    {
        programs = lighting.ShadowStrength > 0 ? shadowed : unshadowed;
        foreach (var program in programs)
        {
            program.Use();
            program.Set("worldToClip", view.WorldToClip());
            program.Set("eye", view.Position);
            program.Set("poses", PoseBuffer.Unit);
            program.Set("grain", GrainUnit);
            SetLight(program, view, lighting);

            program.Set("shadowMap", ShadowPass.Unit);
            program.Set("worldToShadow", shadows.WorldToClip);
            program.Set("shadowStrength", lighting.ShadowStrength);
            // One texel as a share of the map and in world units: an area 40 wide gives about
            // 0.0005 and 0.02.
            program.Set("shadowTexel", new Vector2(1, shadows.Size) / ShadowPass.Resolution);
        }
    }

    public void DrawOpaque(DrawList list) => Draw(list, opaque: true);

    public void DrawSeeThrough(DrawList list) => Draw(list, opaque: false);

    /// <summary>Lights add up as energies, which the square of a screen colour is close to.</summary>
    private static Vector3 Energy(Color color) => color.ToVector3() * color.ToVector3();

    private static void SetLight(ShaderProgram program, in View view, Lighting lighting)
    {
        var ambient = lighting.AmbientStrength * SkyShare;
        var bounce = Energy(lighting.SunColor) * lighting.SunStrength * BounceShare;
        program.Set("toSun", -Vector3.Normalize(lighting.SunDirection));
        program.Set("sun", Energy(lighting.SunColor) * lighting.SunStrength);
        program.Set("sky", Energy(lighting.AmbientSky) * ambient);
        // The bounced sunlight is a floor for each colour channel, so black ambient colours still
        // leave some light while the sun shines.
        program.Set("horizon", Vector3.Max(Energy(lighting.AmbientHorizon) * ambient, bounce));
        program.Set("ground", Vector3.Max(Energy(lighting.AmbientGround) * ambient, bounce / 2));
        program.Set("fill", Energy(lighting.Fill) * FillShare);
        // Points to a light behind the viewer, a little to the right and above. Flattening Forward
        // keeps the light from sinking or climbing as the camera tilts.
        program.Set("toFill", Vector3.Normalize(view.Right * 0.3f - view.Forward with { Y = 0 } + Vector3.UnitY * 0.2f));
        program.Set("rim", lighting.RimColor.ToVector3());
        program.Set("haze", lighting.Haze.ToVector4());
        program.Set("hazeRange", new Vector2(lighting.HazeStart, lighting.HazeEnd));
    }

    private void Draw(DrawList list, bool opaque)
    {
        var view = list.View;
        for (var index = 0; index < list.Meshes.Length; index++)
        {
            ref readonly var draw = ref list.Meshes[index];
            if (draw.Material.Blend == Blend.Opaque != opaque || !view.CanSee(draw.Center, draw.Radius))
                continue;

            // A mesh 20 away ranks -20 and one 5 away ranks -5, so ascending rank runs from far to
            // near, as blending needs. Opaque meshes share rank 0.
            batcher.Add(list, index, rank: opaque ? 0 : -view.ToLocal(draw.Center).Z);
            if (opaque && draw is { Material.Outline: > 0, Pose: not null })
                batcher.AddOutline(list, index);
        }

        batcher.Flush(list, programs);
    }
}
