namespace Wardkeep.Game.Presentation;

/// <summary>Reusable objects by key. It hands out the first free one, makes another when all are busy, and never shrinks.</summary>
internal sealed class EffectPool<TKey, TItem>(Func<TKey, TItem> create, Func<TItem, bool> isFree)
    where TKey : notnull where TItem : IDestroyable
{
    private readonly Dictionary<TKey, List<TItem>> lists = [];

    public TItem Take(TKey key)
    {
        if (!lists.TryGetValue(key, out var items))
            lists[key] = items = [];

        foreach (var item in items)
        {
            // An effect is destroyed together with whatever it was attached to.
            if (!item.IsDestroyed && isFree(item))
                return item;
        }

        items.Add(create(key));
        return items[^1];
    }
}
