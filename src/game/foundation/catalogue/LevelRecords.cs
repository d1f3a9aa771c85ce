using System.Collections;

namespace Wardkeep.Game.Foundation;

/// <summary>Large records by level, each read on first use so that the start does not pay for the whole campaign.</summary>
public sealed class LevelRecords<T> : IEnumerable<T> where T : class
{
    private readonly SortedDictionary<int, Lazy<T>> records = [];

    public IReadOnlyCollection<int> Levels => records.Keys;

    /// <summary>Says where the record of a level that has none should have come from.</summary>
    public Func<int, string> Absence { get; set; } = level => $"level {level} has no record";

    public void Set(int level, Func<T> read) => records[level] = new Lazy<T>(read);

    public T? Find(int level) => records.GetValueOrDefault(level)?.Value;

    /// <exception cref="InvalidDataException">The level has no record; the message is fit to show.</exception>
    public T Require(int level) => Find(level) ?? throw new InvalidDataException(Absence(level));

    public IEnumerator<T> GetEnumerator() => records.Values.Select(record => record.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
