using System.Collections;

namespace Wardkeep.Game.Foundation;

/// <summary>Large records by level, each read on first use so that the start does not pay for the whole campaign.</summary>
public sealed class LevelRecords<T> : IEnumerable<T> where T : class
{
    private readonly SortedDictionary<int, Lazy<T>> records = [];

    public IReadOnlyCollection<int> Levels => records.Keys;

    public void Set(int level, Func<T> read) => records[level] = new Lazy<T>(read);

    public T? Find(int level) => records.GetValueOrDefault(level)?.Value;

    public IEnumerator<T> GetEnumerator() => records.Values.Select(record => record.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
