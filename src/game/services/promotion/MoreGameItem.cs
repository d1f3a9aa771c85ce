/*
 * Keeps the promoted apps and the position among them, and decides from a stored mark and an
 * install check how far an app's reward has come. The arrow clicks move the index, whose setter
 * raises UpdateView so that the panel redraws. TakeReward writes the mark and hands the goods to
 * TakeRewardAction, so the listener, not this class, credits the player. OpenMarket raises
 * CloseView before it leaves for the app's market page.
 */
namespace Wardkeep.Game.Services;

/// <summary>The promoted apps: which one is selected, and whether its reward can be taken.</summary>
public sealed class MoreGameItem : Component
{
    public const string DOP_KEY = "more_game_";

    public event Action<List<RewardItem>>? TakeRewardAction;
    public event Action<int>? UpdateView;
    public event Action? CloseView;

    public List<AndroidMoreGameItem> MoreGameItems { get; set; } = [];

    /// <summary>Wraps around at both ends.</summary>
    public int SelectedGameIndex
    {
        get;
        set
        {
            // With three apps, 3 becomes 0 and -1 becomes 2. UpdateView is raised even when the
            // index stays the same, and MoreGamePanel.Show relies on that to draw the first app.
            var last = MoreGameItems.Count - 1;
            field = value < 0 ? last : value > last ? 0 : value;
            UpdateView?.Invoke(field);
        }
    }

    public AndroidMoreGameItem SelectedGameItem => MoreGameItems[SelectedGameIndex];

    public void OnArrowLeftClick() => SelectedGameIndex--;

    public void OnArrowRightClick() => SelectedGameIndex++;

    public bool IsAppInstalled(AndroidMoreGameItem item) => IsAppInstalled(item.PackageName);

    public bool IsAppInstalled(string bundleID)
    {
        Log.Info(" ********LaunchOtherApp ");
        try
        {
            return World.Current.Services.Get<IPhoneHost>().CanLaunch(bundleID);
        }
        catch (InvalidOperationException failure)
        {
            Log.Info($"exception{failure.Message}");
            return false;
        }
    }

    public bool CanTakeReward(AndroidMoreGameItem item) => Prefs.ReadInt(DOP_KEY + item.PackageName) == 0 && IsAppInstalled(item);

    public bool RewardIsTaken(AndroidMoreGameItem item) => Prefs.ReadFlag(DOP_KEY + item.PackageName);

    public RewardState GetRewardState() => GetRewardState(SelectedGameIndex);

    public RewardState GetRewardState(int index) => GetRewardState(MoreGameItems[index]);

    public RewardState GetRewardState(AndroidMoreGameItem item)
    {
        Log.Error($"PackageName: {item.PackageName}");
        if (CanTakeReward(item))
            return RewardState.CanTakeReward;

        // An app that was rewarded and later removed still counts as taken, because this test
        // reads only the mark and not the install.
        return RewardIsTaken(item) ? RewardState.RewardIsTaken : RewardState.IsNotIsnstalled;
    }

    public void TakeReward() => TakeReward(SelectedGameIndex);

    public void TakeReward(int index)
    {
        // Without a listener nothing is marked, since the reward would be used up with nobody to
        // credit it. An index outside the list ends here too.
        if (MoreGameItems.ElementAtOrDefault(index) is not { } item || TakeRewardAction is null || !CanTakeReward(item))
            return;

        // The mark and the goods reach the disk together, so that a crash cannot use the reward up unpaid.
        using var together = Prefs.Batch();
        Prefs.Write(DOP_KEY + item.PackageName, 1);
        Prefs.Flush();
        TakeRewardAction(item.RewardList);
    }

    public void OpenMarket() => OpenMarket(SelectedGameIndex);

    public void OpenMarket(int index) => OpenMarket(MoreGameItems[index]);

    public void OpenMarket(AndroidMoreGameItem item)
    {
        CloseView?.Invoke();
        Application.OpenAddress("market://details?id=" + item.PackageName);
    }
}
