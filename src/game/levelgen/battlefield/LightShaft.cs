/*
 * Redraws a shaft each frame from the clock alone, keeping no state between frames: first the
 * beams, stretched along the line towards the sun, then the motes that climb the same line from
 * the foot.
 */
namespace Wardkeep.Game.LevelGen;

/// <summary>Sunlight slanting down through a gap in the clouds, with motes drifting in it.</summary>
public sealed class LightShaft(Color color, int beams) : Renderer
{
    private const float Length = 15, BeamWidth = 1.5f, BeamSpacing = 1.1f;
    private const int Motes = 5;

    public override void Draw(DrawList list)
    {
        var foot = Transform.Position;
        var up = -Lighting.Current.SunDirection;
        // The foot's x shifts the clock, so shafts at different x don't shimmer in step.
        var time = (float)Clock.Now + foot.X;
        for (var i = 0; i < beams; i++)
        {
            var shimmer = 0.75f + (0.25f * MathF.Sin((time * 0.6f) + (i * 2.1f)));
            // Centres the row on the foot: three beams stand at -1.1, 0 and 1.1 on both x and z.
            var centre = foot + (up * Length * 0.36f) + (Vector3.One.WithY(0) * BeamSpacing * (i - ((beams - 1) / 2f)));
            list.Add(new Billboard(centre, new Vector2(BeamWidth, Length), color.WithAlpha(color.A * shimmer))
            {
                Facing = Facing.Along,
                Axis = up,
                Additive = 0.55f,
            });
        }

        for (var i = 0; i < Motes; i++)
        {
            var age = Scalar.Wrap((time * 0.08f) + ((float)i / Motes), 1);
            var sway = new Vector3(MathF.Sin((time * 0.5f) + (i * 4)), 0, MathF.Cos((time * 0.4f) + (i * 7)));
            // Fades to nothing at both ends of a mote's climb, which hides its jump back to the
            // foot.
            var glint = color.WithAlpha(MathF.Sin(age * MathF.PI));
            list.Add(new Billboard(foot + sway + (up * (1 + (age * 6))), new Vector2(0.35f), glint, SpriteShape.Spark) { Additive = 0.7f });
        }
    }
}
