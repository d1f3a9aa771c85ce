namespace Wardkeep.Content.Models;

/// <summary>The visible parts of one dressed monster, for its visual to hold on to.</summary>
/// <param name="Root">The child object that holds the meshes and points.</param>
/// <param name="Animator">On the monster's own object, whose components hear the clips' cues.</param>
/// <param name="Renderer">Draws the body, weapon included.</param>
/// <param name="Height">Of the model at rest.</param>
public sealed record MonsterFigure(SceneObject Root, Animator Animator, MeshRenderer Renderer, float Height)
{
    public SceneObject Child(string name) =>
        Root.Find(name) ?? throw new ArgumentException($"'{Root.Parent}' has nothing called '{name}'.", nameof(name));

    public Transform Point(string name) => Child(name).Transform;
}
