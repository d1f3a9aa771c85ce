using System.Globalization;

namespace Wardkeep.Game.UI;

/// <summary>Keeps the line of seven daily rewards. The day comes from the web, so that the device's clock cannot hurry it.</summary>
public sealed class DailyItem : Component
{
    public const string LAST_DAY_TAKE_REWARD = "LAST_DAY_TAKE_REWARD";
    public const string COUNT_REWARD_LINE = "COUNT_DAY_LINE";

    private const int NoDay = -1;
    private const long SecondsPerDay = 86400;

    /// <summary>Gold is counted in tenths of the reward unit.</summary>
    public static readonly IReadOnlyList<MyProduct> DailyRewards =
    [
        Reward(VellmarProductType.GOLD, 10),
        Reward(VellmarProductType.GOLD, 15),
        Reward(VellmarProductType.CRYSTAL, 15),
        Reward(VellmarProductType.GOLD, 20),
        Reward(VellmarProductType.CRYSTAL, 25),
        Reward(VellmarProductType.HP_FLASK, 1),
        Reward(VellmarProductType.SHIELD, 1),
    ];

    /// <summary>Days added to the service's answer.</summary>
    public int dopTime;

    /// <summary>The day has become known, or a reward has been taken.</summary>
    public event Action? UpdateRewardButton;

    public int CurrentDay { get; private set; } = NoDay;

    public bool InternetIsAvailable => CurrentDay > 0;

    /// <summary>How many rewards of the line have been taken.</summary>
    public int GetCountRewardLine
    {
        get => Prefs.ReadInt(COUNT_REWARD_LINE, fallback: 0, min: 0, max: DailyRewards.Count);
        set => Store(COUNT_REWARD_LINE, value);
    }

    public int LastDayTakeReward
    {
        get => Prefs.ReadInt(LAST_DAY_TAKE_REWARD, fallback: NoDay, min: NoDay);
        set => Store(LAST_DAY_TAKE_REWARD, value);
    }

    public bool CanTakeReward => LastDayTakeReward == NoDay || CurrentDay == LastDayTakeReward + 1;

    public bool IsLastRewardTaken => GetCountRewardLine >= DailyRewards.Count;

    private bool IsLineBroken => !CanTakeReward && CurrentDay != LastDayTakeReward;

    /// <summary>What a reward is worth. The part after the point is not paid.</summary>
    public static float AmountOf(MyProduct reward) =>
        reward.ProductType == VellmarProductType.GOLD ? reward.ProductValue * DataHolder.Link.ADSReward / 10f : reward.ProductValue;

    public void CheckInternet() => StartRoutine(AskForDay());

    public void SetCurrentDay(int currentDay)
    {
        CurrentDay = currentDay;
        if (IsLineBroken || IsLastRewardTaken)
            StartLineOver();

        UpdateRewardButton?.Invoke();
    }

    public void TakeReward()
    {
        if (IsLineBroken)
            StartLineOver();
        if (!CanTakeReward)
            return;

        // The reward and the record of it reach the disk together, or a crash between them would pay twice.
        using (Prefs.Batch())
        {
            if (!IsLastRewardTaken)
                Pay(DailyRewards[GetCountRewardLine]);

            LastDayTakeReward = CurrentDay;
            GetCountRewardLine++;
        }

        UpdateRewardButton?.Invoke();
    }

    protected override void OnFirstFrame() => CheckInternet();

    private static MyProduct Reward(VellmarProductType type, int value) => new() { ProductType = type, ProductValue = value };

    private static void Store(string key, int value)
    {
        Prefs.Write(key, value);
        Prefs.Flush();
    }

    private static void Pay(MyProduct reward)
    {
        Action<int> add = reward.ProductType switch
        {
            VellmarProductType.GOLD => DataHolder.Link.AddGold,
            VellmarProductType.CRYSTAL => DataHolder.Link.AddCrystals,
            VellmarProductType.HP_FLASK => DataHolder.Link.AddHpFlasks,
            _ => DataHolder.Link.AddShields,
        };
        add((int)AmountOf(reward));
    }

    private IEnumerator<Wait> AskForDay()
    {
        var request = World.Current.Services.Get<IWebTime>().Request();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        if (request.Result is not { } body)
        {
            Log.Error("сеть не доступна");
            CurrentDay = NoDay;
        }
        else if (long.TryParse(body, CultureInfo.InvariantCulture, out var seconds) && seconds / SecondsPerDay is > 0 and < int.MaxValue)
        {
            SetCurrentDay(dopTime + (int)(seconds / SecondsPerDay));
        }
        else
        {
            Log.Warning("The time service's answer is no time.");
        }
    }

    private void StartLineOver() => (GetCountRewardLine, LastDayTakeReward) = (0, NoDay);
}
