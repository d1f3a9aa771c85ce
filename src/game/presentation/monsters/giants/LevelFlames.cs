namespace Wardkeep.Game.Presentation;

/// <summary>The cold flames of the ice guardians, one for each level.</summary>
internal static class LevelFlames
{
    public static void LightOnly(this SceneObject[] flames, int level)
    {
        for (var index = 0; index < flames.Length; index++)
            flames[index].Active = index == level;
    }
}
