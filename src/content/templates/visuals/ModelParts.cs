namespace Wardkeep.Content.Templates;

/// <summary>Finds the named parts and points that a model has left on an object.</summary>
internal static class ModelParts
{
    public static Transform Part(this SceneObject owner, string name) =>
        owner.Find(name)?.Transform ?? throw new InvalidOperationException($"The model of '{owner.Name}' has no '{name}'.");
}
