/*
 * Drives rewarded ads through an IAdService on behalf of static callers. InitServices creates the
 * manager behind Link and starts the service; once OnStarted has subscribed, notices arrive in
 * OnRewardedNotice, which runs the stored callbacks and arranges the next load. Callers name a
 * placement, GetADSKey turns it into an ad unit, and delayed reloads run as routines on the
 * hosting component.
 */
namespace Wardkeep.Game.Services;

/// <summary>Keeps the rewarded ads loaded, shows them and calls back. Each callback stays until a new request replaces it.</summary>
public sealed partial class ADSManager
{
    public const string TAG = "ADSManager";
    public const string testADSKey = "0000000000000000";
    public const string RewardIsNotReadyKey = "reward_is_not_ready_key";
    private const float ReloadSeconds = 20;

    /// <summary>
    /// Hosts the delay routines and decides whether Link counts: when OrNull yields null for it,
    /// Link reads null too.
    /// </summary>
    private readonly Component Behaviour;
    private readonly IAdService service = World.Current.Services.Get<IAdService>();
    private bool started;
    private Action? OnReward;
    private Action? OnShow;
    private Action? OnLoad;

    private ADSManager(Component behaviour) => Behaviour = behaviour;

    /// <summary>Null until the service is started; requests do nothing until then.</summary>
    public static ADSManager? Link { get => field?.Behaviour.OrNull() is null ? null : field; private set; }

    /// <summary>
    /// Turns true only when the service calls OnStarted, which can be later than the moment Link is
    /// set.
    /// </summary>
    public static bool IsInit => Link is { started: true };

    public static List<ADS_KEYS> AdsKeys =>
    [
        new(GameSettings.Current.MainMenuAdUnit, ADSRewardType.MainMenu),
        new(GameSettings.Current.EndGameAdUnit, ADSRewardType.EndGame),
    ];

    public static void InitServices(Component behaviour)
    {
        if (Link is not null)
            return;

        var manager = Link = new ADSManager(behaviour);
        manager.service.Start(GameSettings.Current.AdSdkKey, manager.OnStarted);
    }

    /// <summary>
    /// A placement missing from AdsKeys, such as TEST, falls back to testADSKey.
    /// </summary>
    public static string GetADSKey(ADSRewardType adsRewardType) =>
        AdsKeys.Find(keys => keys.RewardType == adsRewardType)?.Key ?? testADSKey;

    public static bool CanShowReward(ADSRewardType rewardType) =>
        Link is { } manager && manager.service.IsReady(GetADSKey(rewardType));

    public static void TryLoadReward(ADSRewardType adsRewardType, Action? onLoad)
    {
        Log($"TryLoadReward {adsRewardType}");
        // Stored before the load is requested, because LoadRewardedAd calls OnLoad at once when
        // the unit is already ready.
        Link?.OnLoad = onLoad;
        TryLoadReward(GetADSKey(adsRewardType));
    }

    public static void TryLoadReward(string adUnitId) => Link?.LoadRewardedAd(adUnitId);

    public static void TryShowReward(ADSRewardType rewardType, Action? onReward, Action? onShow)
    {
        if (Link is not { } manager)
            return;

        var unit = GetADSKey(rewardType);
        // An ad that is not ready only starts a load here: onReward and onShow are not kept, so
        // the caller has to ask again.
        if (!manager.service.IsReady(unit))
        {
            LogError($"need show toast: {RewardIsNotReadyKey} ");
            manager.LoadRewardedAd(unit);
            return;
        }

        manager.service.Show(AdFormat.Rewarded, unit);
        (manager.OnReward, manager.OnShow) = (onReward, onShow);
    }

    public static void Log(string message) => Wardkeep.Engine.Diagnostics.Log.Info($"{TAG}: {message}");

    public static void LogError(string message) => Wardkeep.Engine.Diagnostics.Log.Error($"{TAG}: {message}");

    private void OnStarted()
    {
        started = true;
        // Rewarded notices reach this manager only from here on, after the service has reported
        // its start.
        service.Noticed += OnRewardedNotice;
    }

    private void OnRewardedNotice(AdFormat format, string unit, AdNotice notice)
    {
        if (format != AdFormat.Rewarded)
            return;

        switch (notice)
        {
            case AdNotice.Loaded:
                OnLoad?.Invoke();
                break;
            case AdNotice.Displayed:
                OnShow?.Invoke();
                break;
            case AdNotice.DisplayFailed:
                // Reloads at once, whereas a hidden or rewarded ad waits ReloadSeconds first.
                LoadRewardedAd(unit);
                break;
            case AdNotice.RewardReceived:
                OnReward?.Invoke();
                ReloadLater(unit);
                break;
            case AdNotice.Hidden:
                ReloadLater(unit);
                break;
        }
    }

    private void LoadRewardedAd(string adUnitId)
    {
        // A ready unit is not requested again; the waiting caller is told directly, since no
        // Loaded notice would follow.
        if (service.IsReady(adUnitId))
            OnLoad?.Invoke();
        else
            service.Load(AdFormat.Rewarded, adUnitId);
    }

    /// <summary>
    /// Readiness is checked when the wait ends, so a unit loaded in the meantime leads to OnLoad
    /// and not to another request.
    /// </summary>
    private void ReloadLater(string unit) => Behaviour.StartRoutine(After(ReloadSeconds, () => LoadRewardedAd(unit)));

    /// <summary>On the real clock: the screens that offer an ad hold the battle's time still while they wait for one.</summary>
    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
