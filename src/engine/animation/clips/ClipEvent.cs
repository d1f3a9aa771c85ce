namespace Wardkeep.Engine.Animation;

/// <summary>A moment of a clip, from 0 to 1, at which the animated object's components are told something.</summary>
public abstract record ClipEvent(float Time)
{
    /// <summary>An event that hands a cue to every <see cref="IClipListener{TCue}"/> on the object.</summary>
    public static ClipEvent At<TCue>(float time, TCue cue) => new Cued<TCue>(time, cue);

    internal abstract void DeliverTo(SceneObject target);

    /// <summary>An event and the cue that it carries.</summary>
    public sealed record Cued<TCue>(float Time, TCue Cue) : ClipEvent(Time)
    {
        internal override void DeliverTo(SceneObject target)
        {
            for (var index = 0; index < target.Components.Count; index++)
                (target.Components[index] as IClipListener<TCue>)?.OnClipEvent(Cue);
        }
    }
}
