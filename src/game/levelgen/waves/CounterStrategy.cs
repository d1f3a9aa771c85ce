namespace Wardkeep.Game.LevelGen;

/// <summary>The kind of defence that a quarter of a level's waves call for.</summary>
public enum CounterStrategy
{
    None,
    FastStrike,
    Splash,
    Sniper,
    AASniper,
    AASplit,
    AntiFast,
}
