namespace Wardkeep.Engine.Scenes;

/// <summary>The one idiom for links that may outlive their object: <c>Link { get => field.OrNull(); set; }</c>.</summary>
public static class Destroyables
{
    /// <summary>The thing itself, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
