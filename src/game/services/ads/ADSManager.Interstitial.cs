/*
 * Keeps one interstitial unit loaded by listening to the service's notices: an ad that was hidden
 * or failed to display leads straight to the next load, and a failed load is retried after a
 * growing wait. InitializeInterstitialAds has to come after InitServices, because without a Link
 * it returns before subscribing.
 */
namespace Wardkeep.Game.Services;

/// <summary>Ads that interrupt. No screen shows one at present.</summary>
public sealed partial class ADSManager
{
    private const int MaxRetryDoublings = 6;

    private int retryAttempt;

    private static string interstitialAd => GameSettings.Current.InterstitialAdUnit;

    public static void InitializeInterstitialAds()
    {
        if (Link is not { } manager)
            return;

        manager.service.Noticed += manager.OnInterstitialNotice;
        LoadInterstitial();
    }

    public static void LoadInterstitial() => Link?.service.Load(AdFormat.Interstitial, interstitialAd);

    public static void ShowInterstitial()
    {
        if (Link is { } manager && manager.service.IsReady(interstitialAd))
            manager.service.Show(AdFormat.Interstitial, interstitialAd);
    }

    private void OnInterstitialNotice(AdFormat format, string unit, AdNotice notice)
    {
        if (format != AdFormat.Interstitial)
            return;

        switch (notice)
        {
            case AdNotice.Loaded:
                retryAttempt = 0;
                break;
            case AdNotice.LoadFailed:
                retryAttempt++;
                // The count has already been raised, so failures in a row wait 2, 4, 8 seconds and
                // so on up to 64, until a successful load resets it.
                Behaviour.StartRoutine(After(1 << Math.Min(MaxRetryDoublings, retryAttempt), LoadInterstitial));
                break;
            case AdNotice.DisplayFailed or AdNotice.Hidden:
                LoadInterstitial();
                break;
        }
    }
}
