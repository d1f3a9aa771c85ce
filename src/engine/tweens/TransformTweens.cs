/*
 * Builds tweens from a getter and a setter on the transform, with its owner as target, so that
 * destroying the object ends them. Making a tween registers it with the current world, so no
 * further call starts it. Moves, scalings and turns read their start at the first step, while
 * TurnToFace fixes its goal, and Shake its resting place, at the call.
 */
namespace Wardkeep.Engine.Tweens;

/// <summary>Tweens that move, scale and turn a scene object.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Tween.Value(transform.Owner, () => transform.Position, value => transform.Position = value, position, seconds);

    public static Tween MoveLocallyTo(this Transform transform, Vector3 position, float seconds) =>
        Tween.Value(transform.Owner, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tween.Value(transform.Owner, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

    public static Tween TurnTo(this Transform transform, Quaternion rotation, float seconds) => new ValueTween<Quaternion>(
        transform.Owner, () => transform.Rotation, value => transform.Rotation = value, rotation, seconds, Quaternion.Slerp);

    public static Tween TurnLocallyTo(this Transform transform, Quaternion rotation, float seconds) => new ValueTween<Quaternion>(
        transform.Owner, () => transform.LocalRotation, value => transform.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

    /// <summary>
    /// The direction is worked out once, so the turn does not follow an object that moves
    /// meanwhile.
    /// </summary>
    public static Tween TurnToFace(this Transform transform, Vector3 point, float seconds) =>
        transform.TurnTo(Rotation.Facing(point - transform.Position), seconds);

    /// <summary>
    /// Swings level with the ground, ever less, and ends where it began.
    /// The swings stray by up to <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(this Transform transform, float seconds, float strength, int swingsPerSecond, float randomness)
    {
        // Read now and not at the first step, so a delayed shake still returns here.
        var rest = transform.LocalPosition;
        var heading = Chance.Decoration.Range(0f, 360);
        var stray = Chance.Decoration.Range(-randomness, randomness);
        var swings = MathF.Max(2, swingsPerSecond * seconds);
        // Linear replaces the default curve, which would crowd the swings towards the start.
        return Tween.Progress(transform.Owner, seconds, share =>
        {
            // Each swing is half a sine wave, and the factor 1 - share brings the reach to zero at
            // the end. With strength 1 and 5 swings, half-way through gives 0.5 * sin(2.5 * pi) =
            // 0.5.
            var reach = strength * (1 - share) * MathF.Sin(share * swings * MathF.PI);
            transform.LocalPosition = rest + Rotation.Yaw(heading + stray * share).Turn(Vector3.UnitZ) * reach;
        }).Eased(Ease.Linear);
    }
}
