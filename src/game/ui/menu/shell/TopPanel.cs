/*
 * Shows the player's gold, crystals, shields and potions, and offers an ad for gold. The labels
 * are filled on the first frame and then follow the update messages. The ad button appears in
 * OnFrame once an ad is loaded and the delay since the last one has passed; a click leads through
 * ShowAd to the ad service, whose two callbacks start the delay and pay the reward.
 */
namespace Wardkeep.Game.UI;

/// <summary>The main menu's top bar: what the player owns, and gold for watching an ad.</summary>
public sealed class TopPanel : Component
{
    public const string SaveTimeKey = "SAVE_TIME";

    private const long adDelay = 20 * TimeSpan.TicksPerMinute;
    private const float RewardDelay = 0.5f;

    public required Label goldLabel;
    public required Label crystalLabel;
    public required Label shieldLabel;
    public required Label potionLabel;
    public required Label adsGoldLabel;
    public required SceneObject adsButton;
    public float adsGoldModifer = 1.8f;

    /// <summary>
    /// Remembers that the delay has passed, which spares OnFrame from reading the saved time again
    /// while an ad is still loading.
    /// </summary>
    private bool timeComlite;
    private int temp;
    private bool isloading;

    public bool AddIsLoaded => isloading;

    public void ShowAdmob() => StartRoutine(ShowAd());

    protected override void OnCreate()
    {
        Messenger<int>.AddListener(GameEvents.GOLD_UPDATED, goldLabel.ShowNumber);
        Messenger<int>.AddListener(GameEvents.CRYSTAL_UPDATED, crystalLabel.ShowNumber);
        Messenger<int>.AddListener(GameEvents.SHIELD_UPDATE, shieldLabel.ShowNumber);
        Messenger<int>.AddListener(GameEvents.HP_FLASK_UPDATE, potionLabel.ShowNumber);
        adsButton.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // The messages report later changes, so the starting amounts must be read here.
        var profile = DataHolder.Link;
        goldLabel.ShowNumber(profile.GetGold);
        crystalLabel.ShowNumber(profile.GetCrystals);
        shieldLabel.ShowNumber(profile.GetShields);
        potionLabel.ShowNumber(profile.GetHpPotions);
        LoadAd();
    }

    protected override void OnFrame()
    {
        timeComlite = timeComlite || Prefs.ReadLong(SaveTimeKey) < Calendar.Now.Ticks - adDelay;
        var isOnOffer = isloading && timeComlite;
        // The reward is worked out as the button appears and kept in temp, so that the sum shown
        // is the sum paid. Fractions are cut off: 7 × 1.8 = 12.6 gives 12.
        if (isOnOffer && !adsButton.Active)
        {
            timeComlite = false;
            temp = (int)(adsGoldModifer * DataHolder.Link.ADSReward);
            adsGoldLabel.Text = $"+{temp}";
        }

        adsButton.Active = isOnOffer;
    }

    protected override void OnTearDown()
    {
        // Removal works because delegates of the same label and method are equal, so the labels
        // must not be replaced in between.
        Messenger<int>.RemoveListener(GameEvents.GOLD_UPDATED, goldLabel.ShowNumber);
        Messenger<int>.RemoveListener(GameEvents.CRYSTAL_UPDATED, crystalLabel.ShowNumber);
        Messenger<int>.RemoveListener(GameEvents.SHIELD_UPDATE, shieldLabel.ShowNumber);
        Messenger<int>.RemoveListener(GameEvents.HP_FLASK_UPDATE, potionLabel.ShowNumber);
    }

    private void LoadAd()
    {
        isloading = false;
        ADSManager.TryLoadReward(ADSRewardType.MainMenu, () => isloading = true);
    }

    private IEnumerator<Wait> ShowAd()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        adsButton.Active = false;
        if (isloading && ADSManager.CanShowReward(ADSRewardType.MainMenu))
            ADSManager.TryShowReward(ADSRewardType.MainMenu, () => StartRoutine(PayReward()), StartCooldown);
        else
            LoadAd();
    }

    private void StartCooldown()
    {
        // Without this the remembered true would stand and OnFrame would not look at the new saved
        // time. After an ad at 12:00 the button can return just after 12:20.
        timeComlite = false;
        Prefs.Write(GameEvents.ShowRewardVideo, Prefs.ReadInt(GameEvents.ShowRewardVideo) + 1);
        Prefs.Write(SaveTimeKey, Calendar.Now.Ticks);
        Prefs.Flush();
    }

    private IEnumerator<Wait> PayReward()
    {
        yield return Wait.RealSeconds(RewardDelay);

        // The ad service loads the next ad by itself, and says so through the callback that it still holds.
        isloading = false;
        DataHolder.Link.AddGold(temp);
        Sound.Play("AdsReward");
        FirebaseInit.WatchRewardVideo(RewardVideoType.MainMenu);
    }
}
