namespace Wardkeep.Game.Foundation;

/// <summary>How finely the 3D picture is drawn. Profiles store these names.</summary>
public enum GraphicsQuality
{
    Low = 0,
    Medium = 1,
    Hight = 2,
}
