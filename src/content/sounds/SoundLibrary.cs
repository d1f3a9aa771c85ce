/*
 * Joins the four groups' definitions into one list, built once when the type initializes.
 */
namespace Wardkeep.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<SoundDefinition> All { get; } =
        [.. InterfaceSounds.All(), .. Music.All(), .. TowerSounds.All(), .. MonsterSounds.All()];
}
