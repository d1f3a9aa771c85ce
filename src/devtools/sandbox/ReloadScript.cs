namespace Wardkeep.DevTools.Sandbox;

/// <summary>Reloads scenes while they are being worked on.</summary>
public sealed class ReloadScript : Component
{
    public const string FirstLevel = "Level 1";

    /// <summary>Replaces every loaded scene with a fresh copy of the first.</summary>
    public void Reload()
    {
        var scenes = World.Current.Scenes;
        var names = scenes.Loaded.Select(scene => scene.Name).ToList();
        foreach (var name in names)
            scenes.BeginUnload(name);

        scenes.BeginLoad(names[0]);
    }

    public void Load() => World.Current.Scenes.BeginLoad(FirstLevel);
}
