/*
 * Names the layer numbers, two of them taken from Layers; VISUAL_COLLIDER_LAYER and NavMeshLayer
 * are both 12, so objects on either share one layer.
 */
namespace Wardkeep.Game.Presentation;

/// <summary>The numbers of the scene layers.</summary>
public static class MyLayers
{
    public const int DEFAULT_LAYER = Layers.Default;
    public const int IGNORE_LAYER = 2;
    public const int UI_LAYER = 5;
    public const int BOUNDARIES_LAYER = 8;
    public const int UNITS_LAYER = Layers.Units;
    public const int BG_LAYER = 10;
    public const int PROJECTILES_LAYER = 11;
    public const int VISUAL_COLLIDER_LAYER = 12;
    public const int NavMeshLayer = 12;
    public const int UI3D = 13;
}
