/*
 * Answers through a queue that OnFrame empties, so callers of Start, Load and Show hear back after
 * their call has returned, never within it. A queued load makes its unit ready, Show uses that
 * readiness up and opens the card, and OnFrame counts the card down. Close hides it and reports
 * the outcome.
 */
namespace Wardkeep.Game.Services;

/// <summary>The ad service without a network: a full-screen card of the game's own art. Closing it early earns nothing.</summary>
public sealed class LocalAds : Component, IAdService
{
    public const float CardSeconds = 5;

    private readonly HashSet<string> ready = [];
    private readonly Queue<Action> notices = [];
    private (AdFormat Format, string Unit)? showing;
    private float secondsLeft;
    private int cardsShown;

    public required SceneObject Card;

    /// <summary>The card's pages, which take turns.</summary>
    public required SceneObject[] Pages;
    public required Label Countdown;
    public required Sprite Progress;
    public required SceneObject Waiting;
    public required SceneObject Earned;

    public event Action<AdFormat, string, AdNotice>? Noticed;

    public void Start(string sdkKey, Action started) => notices.Enqueue(started);

    public bool IsReady(string unit) => ready.Contains(unit);

    public void Load(AdFormat format, string unit) => notices.Enqueue(() =>
    {
        ready.Add(unit);
        Noticed?.Invoke(format, unit, AdNotice.Loaded);
    });

    public void Show(AdFormat format, string unit)
    {
        // While a card is showing, the second test is skipped, so the refused unit stays ready.
        if (showing is not null || !ready.Remove(unit))
        {
            Notify(format, unit, AdNotice.DisplayFailed);
            return;
        }

        (showing, secondsLeft) = ((format, unit), CardSeconds);
        // With three pages, the fourth card finds cardsShown at 3 and starts again at page 0.
        foreach (var (index, page) in Pages.Index())
            page.Active = index == cardsShown % Pages.Length;

        cardsShown++;
        Card.Active = true;
        ShowCountdown();
        Notify(format, unit, AdNotice.Displayed);
    }

    public void Close()
    {
        if (showing is not var (format, unit))
            return;

        showing = null;
        Card.Active = false;
        // The reward is queued ahead of Hidden, so listeners hear of it first.
        if (format == AdFormat.Rewarded && secondsLeft <= 0)
            Notify(format, unit, AdNotice.RewardReceived);

        Notify(format, unit, AdNotice.Hidden);
    }

    protected override void OnFrame()
    {
        // The count is taken once, so notices queued by these handlers wait for the next frame.
        for (var due = notices.Count; due > 0; due--)
            notices.Dequeue()();

        if (showing is null || secondsLeft <= 0)
            return;

        // Real time keeps the countdown going while the game clock is held.
        secondsLeft -= Clock.RealDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the reward is earned.
        Countdown.ShowNumber((int)MathF.Ceiling(secondsLeft));
        Progress.FilledShare = 1 - secondsLeft / CardSeconds;
        Waiting.Active = secondsLeft > 0;
        Earned.Active = secondsLeft <= 0;
    }

    private void Notify(AdFormat format, string unit, AdNotice notice) =>
        notices.Enqueue(() => Noticed?.Invoke(format, unit, notice));
}
