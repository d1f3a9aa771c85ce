namespace Wardkeep.Engine.Scenes;

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Require<T>();

    /// <inheritdoc cref="Template.Create(SceneObject?)"/>
    public new T Create(SceneObject? parent = null) => base.Create(parent).Require<T>();

    /// <inheritdoc cref="Template.Create(Vector3, Quaternion, SceneObject?)"/>
    public new T Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Create(position, rotation, parent).Require<T>();
}
