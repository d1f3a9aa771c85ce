namespace Wardkeep.Game.LevelGen;

/// <summary>Gives the scene a season's sun and haze when it is switched on, and keeps the level builder's ambient colours.</summary>
public sealed class SeasonLight(Lighting light) : Component
{
    protected override void OnActivated()
    {
        var before = Lighting.Current;
        (light.AmbientSky, light.AmbientHorizon, light.AmbientGround) = (before.AmbientSky, before.AmbientHorizon, before.AmbientGround);
        Lighting.Current = light;
    }
}
