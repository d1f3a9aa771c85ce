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

    public static Tween TurnToFace(this Transform transform, Vector3 point, float seconds) =>
        transform.TurnTo(Rotation.Facing(point - transform.Position), seconds);
}
