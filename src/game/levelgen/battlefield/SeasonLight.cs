namespace Wardkeep.Game.LevelGen;

/// <summary>Gives the scene its sun and haze when its season's object is switched on.</summary>
public sealed class SeasonLight(Action<Lighting> apply) : Component
{
    protected override void OnActivated() => apply(Lighting.Current);
}
