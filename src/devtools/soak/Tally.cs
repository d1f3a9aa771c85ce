namespace Wardkeep.DevTools.Soak;

/// <summary>What a run has got to: a soak that never left one screen proves nothing.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> pressesByScreen = new(StringComparer.Ordinal);

    public long Inputs { get; set; }
    public int Restarts { get; set; }
    public int SceneLoads { get; set; }

    /// <summary>The moments at which the profile gained, by what explained the gain.</summary>
    public int PaidGains { get; set; }
    public int ReceivedGains { get; set; }

    /// <summary>The missions entered, with -1 for random levels.</summary>
    public HashSet<int> Missions { get; } = [];

    public void Offer(Control control) => pressesByScreen.TryAdd(control.Screen, 0);

    public void Press(Control control) => pressesByScreen[control.Screen] = pressesByScreen.GetValueOrDefault(control.Screen) + 1;

    public void Print()
    {
        var screens = pressesByScreen.ToLookup(screen => screen.Value > 0);
        Console.WriteLine($"Presses by screen: {string.Join(", ", screens[true].Select(screen => $"{screen.Key} {screen.Value}"))}.");
        Console.WriteLine($"Never reached: {string.Join(", ", screens[false].Select(screen => screen.Key).DefaultIfEmpty("none"))}.");
        Console.WriteLine($"{Restarts} restarts, {SceneLoads} scene loads, {Missions.Count(level => level > 0)} different missions, "
            + $"random levels {(Missions.Contains(MapLoader.RandomLevel) ? "too" : "never")}.");
        Console.WriteLine($"Gains: {PaidGains} paid for with gold or crystals, {ReceivedGains} by a purchase, a reward or a win.");
    }
}
