namespace Wardkeep.Game.Services;

/// <summary>Runs the special offers. One may begin when the game starts; it lasts four hours of the local clock, across runs.</summary>
public sealed partial class DiscountStatistic : Component
{
    public const string DISCOUNT_TYPE_D_KEY = "DISCOUNT_TYPE_D_KEY";
    public const string DISCOUNT_START_TIME_D_KEY = "DISCOUNT_START_TIME_D_KEY";
    public const string DISCOUNT_DAY_D_KEY = "DISCOUNT_DAY_D_KEY";
    public const string COUNT_PLAYED_D_KEY = "COUNT_PLAYED_D_KEY";
    public const string LAST_WISIT_DAY_D_KEY = "LAST_WISIT_DAY_D_KEY";

    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;
    private const long countSecondPerDiscount = 4 * Hour;

    private long startTime;
    private long time;
    private long shownTime;

    public static DiscountStatistic? Link { get => field.OrNull(); private set; }

    public int CountDayPlayed { get; private set; }

    /// <summary>The least number of days from the start of one offer to that of the next.</summary>
    public int dayBetweenDiscount { get; set; } = 2;

    /// <summary>The running offer.</summary>
    public DISCOUNT_TYPE DiscountType { get; set; }

    /// <summary>Keeps the offer that was set here in place of the stored one, for trying an offer out.</summary>
    public bool Test { get; set; }
    public SpriteAtlas? mainMenuAtlas { get; set; }
    public IReadOnlyDictionary<string, string>? simpleMaterial { get; set; }
    public IReadOnlyDictionary<string, string>? newYearMaterial { get; set; }
    public DateTime newYearStartTime { get; set; } = new(2019, 12, 22);
    public DateTime newYearEndTime { get; set; } = new(2020, 1, 3);

    /// <summary>Days added to the date, for trying the calendar out.</summary>
    public int dopDay { get; set; }

    /// <summary>The time left, in its two largest units.</summary>
    public string TimeText { get; private set; } = "";

    private static long GetSeconds => Calendar.Now.Ticks / TimeSpan.TicksPerSecond;

    private DateTime Today => Calendar.Now.AddDays(dopDay);

    private bool canShowByDay =>
        Prefs.ReadInt(DISCOUNT_DAY_D_KEY) is var day && (day <= 0 || Math.Abs(day - Today.DayOfYear) >= dayBetweenDiscount);

    public static string FormatTimeLeft(long seconds) => seconds switch
    {
        > Day => $"{seconds / Day} d:{seconds % Day / Hour:00} h",
        > Hour => $"{seconds / Hour}:{seconds % Hour / Minute:00}",
        _ => $"{seconds / Minute}:{seconds % Minute:00}",
    };

    protected override void OnCreate()
    {
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        TryAddNewDayPlayed();
        CountDayPlayed = Prefs.ReadInt(COUNT_PLAYED_D_KEY);
        if (!Test)
            DiscountType = Prefs.ReadEnum(DISCOUNT_TYPE_D_KEY, DISCOUNT_TYPE.NONE);

        startTime = Prefs.ReadLong(DISCOUNT_START_TIME_D_KEY);
        Check();
        if (mainMenuAtlas is null)
            return;

        FollowSeason(mainMenuAtlas);
        if (DiscountType == DISCOUNT_TYPE.NONE && canShowByDay && Candidates() is { Count: > 0 } candidates)
            StartOffer(Utilities.GetRandomValue(candidates));
    }

    protected override void OnFrame()
    {
        // The text is built once a second and not once a frame, because offers go on during battles.
        if (DiscountType != DISCOUNT_TYPE.NONE && !Check() && time != shownTime)
            (TimeText, shownTime) = (FormatTimeLeft(time), time);
    }

    private void TryAddNewDayPlayed()
    {
        if (Prefs.ReadInt(LAST_WISIT_DAY_D_KEY) == Today.Day)
            return;

        Prefs.Write(LAST_WISIT_DAY_D_KEY, Today.Day);
        Prefs.Write(COUNT_PLAYED_D_KEY, Prefs.ReadInt(COUNT_PLAYED_D_KEY) + 1);
        Prefs.Flush();
    }

    /// <summary>Ends the offer when its time is up, and says whether it is.</summary>
    private bool Check()
    {
        var end = DiscountType == DISCOUNT_TYPE.NEW_YEAR
            ? newYearEndTime.Ticks / TimeSpan.TicksPerSecond
            : startTime + countSecondPerDiscount;
        time = end - GetSeconds;
        if (time <= 0)
            DiscountType = DISCOUNT_TYPE.NONE;

        return time <= 0;
    }

    private void FollowSeason(SpriteAtlas atlas)
    {
        var inSeason = Today > newYearStartTime && Today < newYearEndTime;
        atlas.Swaps = inSeason ? newYearMaterial : simpleMaterial;
        if (inSeason)
            DiscountType = DISCOUNT_TYPE.NEW_YEAR;
    }

    private void StartOffer(DISCOUNT_TYPE type)
    {
        (DiscountType, startTime) = (type, GetSeconds);
        Prefs.Write(DISCOUNT_START_TIME_D_KEY, startTime);
        Prefs.Write(DISCOUNT_TYPE_D_KEY, type.ToString());
        Prefs.Write(DISCOUNT_DAY_D_KEY, Today.DayOfYear);
        Prefs.Flush();
        Log.Error($"SetDiscountStartTime: {startTime}");
    }
}
