namespace Wardkeep.Game.Presentation;

/// <summary>The table of the monsters' effects. Of several rows that match, the first counts.</summary>
public sealed class UnitEffectsDictionary(params UnitEffect[] effects)
{
    public IReadOnlyList<UnitEffect> Effects => effects;

    public UnitEffect? this[UnitTypes type, int id] => this[new UnitKey(type, id)];

    public UnitEffect? this[UnitKey key] => Array.Find(effects, effect => effect.Key == key);
}
