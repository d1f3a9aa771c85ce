namespace Wardkeep.Game.Foundation;

/// <summary>Random picks and list arithmetic. Seeded levels depend on the number and order of the draws made here.</summary>
public static class Utilities
{
    public static double Binomial(int n, int k)
    {
        double result = 1;
        for (var i = 1; i <= k; i++)
            result = result * (n - k + i) / i;
        return result;
    }

    /// <summary>Any declared value of the argument's enumeration; only the argument's type matters.</summary>
    public static TEnum GetRandomValue<TEnum>(TEnum value) where TEnum : struct, Enum => GetRandomValue(Enum.GetValues<TEnum>());

    /// <summary>Any element, in one draw.</summary>
    public static T GetRandomValue<T>(IList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Any element, in one draw; with <paramref name="canBeNull"/>, "nothing" is as likely as each of them.</summary>
    public static T? GetRandomValue<T>(IList<T> list, bool canBeNull)
    {
        var index = Chance.Range(0, canBeNull ? list.Count + 1 : list.Count);
        return canBeNull && index == list.Count ? default : list[index];
    }

    /// <summary>Distinct elements in the order drawn. Asking for all of them draws nothing and keeps their order.</summary>
    public static List<T> GetRandomValues<T>(IList<T> list, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, list.Count);
        List<T> pool = [.. list];
        if (count == list.Count)
            return pool;

        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = Chance.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    public static IList<T> Clone<T>(IList<T> listToClone) where T : ICloneable => [.. listToClone.Select(item => (T)item.Clone())];
}
