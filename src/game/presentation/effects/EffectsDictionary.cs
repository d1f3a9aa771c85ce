namespace Wardkeep.Game.Presentation;

/// <summary>A table of the towers' effects. Of several rows that match, the first counts.</summary>
public sealed class EffectsDictionary(params Effect[] effects)
{
    public IReadOnlyList<Effect> Effects => effects;

    public Effect? this[TowerType type] => Find(type, null);

    public Effect? this[TowerType type, int id] => Find(type, id);

    public Effect? this[TowerKey key] => Find(key.MyType, key.ID);

    private Effect? Find(TowerType type, int? id)
    {
        foreach (var effect in effects)
        {
            if (effect.MyKey == type && (id is null || effect.Id == id))
                return effect;
        }

        return null;
    }
}
