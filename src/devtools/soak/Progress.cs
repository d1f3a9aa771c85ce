namespace Wardkeep.DevTools.Soak;

/// <summary>What a profile holds at one moment, and the rules for what may become of it.</summary>
public sealed class Progress
{
    private static readonly TowerType[] Towers = Enum.GetValues<TowerType>();
    private static readonly CastleUpgrades[] Branches = Enum.GetValues<CastleUpgrades>();

    private readonly List<Holding> holdings = new(capacity: 128);

    public Progress(DataHolder profile)
    {
        holdings.Add(new(DataHolder.PLAYER_GOLDS, 0, Kind.Money, profile.GetGold));
        holdings.Add(new(DataHolder.PLAYER_CRYSTALS, 0, Kind.Money, profile.GetCrystals));
        holdings.Add(new(DataHolder.PLAYER_HP_FLASK, 0, Kind.Supply, profile.GetHpPotions));
        holdings.Add(new(DataHolder.PLAYER_SHIELDS, 0, Kind.Supply, profile.GetShields));
        foreach (var mission in ScriptableObjectDatabase.Link.MyMissions)
            holdings.Add(new(DataHolder.PLAYER_MISSIONS, mission.Level, Kind.Lasting, profile.GetStarsFromMission(mission.Level)));
        foreach (var tower in Towers)
            holdings.Add(new(DataHolder.PLAYER_TOWERS, (int)tower, Kind.Lasting, profile.TowerLevel(tower)));
        foreach (var branch in Branches)
            holdings.Add(new(KeyOf(branch), (int)branch, Kind.Lasting, profile.GetCastleUpgradeLevel(branch)));
    }

    private enum Kind
    {
        Money,
        Supply,
        Lasting,
    }

    /// <summary>In play no balance is negative, nothing earned is taken away, and money goes only in exchange for something.</summary>
    public void MustFollowFrom(Progress earlier)
    {
        // A balance at the largest number cannot show what was added to it.
        var gained = holdings.Zip(earlier.holdings)
            .Any(pair => pair.First.Amount > pair.Second.Amount || pair.First.Amount == int.MaxValue);
        foreach (var (now, before) in holdings.Zip(earlier.holdings))
        {
            var mayFall = now.Kind == Kind.Supply || (now.Kind == Kind.Money && gained);
            if (now.Amount < 0 || (now.Amount < before.Amount && !mayFall))
                throw Changed(before, now, "in play");
        }
    }

    /// <summary>The first holding that has risen since then, told as a finding; null when nothing has.</summary>
    public string? FirstGainOver(Progress earlier)
    {
        foreach (var (now, before) in holdings.Zip(earlier.holdings))
        {
            if (now.Amount > before.Amount)
                return $"{now.Key}[{now.Item}] went from {before.Amount} to {now.Amount}";
        }

        return null;
    }

    /// <summary>
    /// Whether gold or crystals were spent since then, which pays for what was gained. Nothing in the game sells money for
    /// money, so a spend never explains a balance that rose.
    /// </summary>
    public bool IsPaidFor(Progress earlier)
    {
        var money = holdings.Zip(earlier.holdings).Where(pair => pair.First.Kind == Kind.Money).ToList();
        return money.Exists(pair => pair.First.Amount < pair.Second.Amount) && !money.Exists(pair => pair.First.Amount > pair.Second.Amount);
    }

    /// <summary>A new start finds everything as it was left, but for what was stored under a key that has been damaged.</summary>
    public void MustEqual(Progress saved, string? damagedKey = null)
    {
        foreach (var (now, before) in holdings.Zip(saved.holdings))
        {
            if (now.Amount < 0 || (now.Amount != before.Amount && now.Key != damagedKey))
                throw Changed(before, now, "over a restart");
        }
    }

    private static string KeyOf(CastleUpgrades branch) =>
        branch == CastleUpgrades.CastleUpgradeCenter ? DataHolder.PLAYER_INFINITY_CASTLE_UPGRADES : DataHolder.PLAYER_CASTLE_UPGRADES;

    private static SoakFault Changed(Holding before, Holding now, string when) =>
        new($"{now.Key}[{now.Item}] went from {before.Amount} to {now.Amount} {when}.");

    private readonly record struct Holding(string Key, int Item, Kind Kind, int Amount);
}
