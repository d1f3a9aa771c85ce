/*
 * Moves the menu's buttons between a resting place and a hidden one beyond the screen's edge,
 * either at once or as a staggered sequence. Show and Hide first finish any running slide, then
 * branch to the animated or the immediate form. HideAtOnce has to run once before any slide,
 * because it measures the resting place in x_offset, on which the other moves depend. Slides raise
 * blockCollider until they end, and tell the tutorial when to hide and when to go on.
 */
namespace Wardkeep.Game.UI;

/// <summary>The main menu's column of buttons, which slide in and out one after the other, and the buttons that go with it.</summary>
public sealed class MainMenuMenuPanel : Component, IPanelControl
{
    private const float animationDelay = 0.2f;
    /// <summary>
    /// About 0.067 s. The five buttons start at 0, 0.067, 0.133, 0.2 and 0.267 s and each slides
    /// for 0.4 s, so the whole column takes about 0.67 s.
    /// </summary>
    private const float Stagger = animationDelay / 3;
    private const float SlideSeconds = animationDelay * 2;

    public required Widget title;
    public required Widget missionsButton;
    public required Widget shopButton;
    public required Widget towersButton;
    public required Widget castleButton;
    public required Widget settingsButton;
    public required Widget exitButton;
    public required Widget moreGamesButton;
    public required Widget encyclopediaButton;
    public required SceneObject blockCollider;
    public required SceneObject dailyButton;
    public required DailyItem dailyItem;
    public required DailyButtonAnimator dailyButtonAnimator;
    public required Sprite dailyButtonSprite;
    public required SceneObject saleItem;
    public required SceneObject offerItem;

    /// <summary>How much further than their own width hidden buttons move, to clear the screen's unsafe edge.</summary>
    public int SafeAreaOffset = 10;

    /// <summary>
    /// The column's resting X, zero until HideAtOnce has measured it. The exit button rests at its
    /// absolute value, on the other side.
    /// </summary>
    private int x_offset;
    private TweenSequence? MySequence;
    /// <summary>
    /// Set by HideAtOnce and cleared when the next slide in ends; it keeps that one slide from
    /// sending the tutorial messages.
    /// </summary>
    private bool firstTime;
    /// <summary>
    /// Starts true so that the first HideAtOnce takes its measure from the laid-out buttons.
    /// </summary>
    private bool isShow = true;

    /// <summary>From top to bottom.</summary>
    private Widget[] Column => [missionsButton, shopButton, towersButton, castleButton, settingsButton];

    /// <summary>These fade where they stand.</summary>
    private Widget[] Companions => IsGooglePlayBuild() ? [title, moreGamesButton, encyclopediaButton] : [title, encyclopediaButton];

    /// <summary>
    /// Mirrors HiddenX: with a resting X of -300, a width of 200 and an offset of 10, the column
    /// hides at -510 and the exit button at 510.
    /// </summary>
    private float HiddenExitX => missionsButton.Width + Math.Abs(x_offset) + SafeAreaOffset;

    public static bool IsGooglePlayBuild()
    {
        var billingMode = GameSettings.Current.BillingMode;
        Log.Info(billingMode);
        return billingMode.Contains("GooglePlay", StringComparison.Ordinal);
    }

    public void Show(bool withAnimation)
    {
        FinishAnimation();
        isShow = true;
        FirebaseInit.SetScreen("MainMenu");
        if (withAnimation)
            SlideIn();
        else
            ShowAtOnce();
    }

    public void Hide(bool withAnimation)
    {
        // Must come before HideAtOnce, which would otherwise measure a button in the middle of its
        // slide.
        FinishAnimation();
        if (withAnimation)
            SlideOut();
        else
            HideAtOnce();

        // Cleared after the branch above, because HideAtOnce still needs to know whether the
        // buttons stood at their resting place.
        isShow = false;
        dailyButton.Active = false;
    }

    /// <summary>Jumps to the end of a slide that is under way.</summary>
    public void FinishAnimation()
    {
        if (MySequence is { IsRunning: true })
            MySequence.Finish();
    }

    public void ShowDailyButton()
    {
        // Also runs when the daily item reports a change, which can happen while the column is
        // hidden; isShow keeps the button off then.
        dailyButton.Active = isShow && dailyItem.InternetIsAvailable;
        if (!dailyButton.Active)
            return;

        dailyButtonSprite.SpriteName = dailyItem.CanTakeReward ? "daily_reward_ready_icon" : "daily_reward_gained_icon";
        dailyButtonAnimator.hasnewreward = dailyItem.CanTakeReward;
    }

    protected override void OnCreate() => dailyItem.UpdateRewardButton += ShowDailyButton;

    protected override void OnFrame()
    {
        // Either service may be absent, in which case its item is left as it is.
        if (IAP.Link is { IsDiscountDay: true })
            saleItem.Active = true;
        if (DiscountStatistic.Link is { } offers)
            offerItem.Active = offers.DiscountType != DISCOUNT_TYPE.NONE;
    }

    protected override void OnTearDown() => dailyItem.UpdateRewardButton -= ShowDailyButton;

    private static void Put(Widget button, float x, bool shown) =>
        (button.X, button.Alpha, button.Owner.Active) = (x, shown ? 1 : 0, shown);

    private static Tween FadeOut(Widget button) => button.FadeTo(0, SlideSeconds).Then(() => button.Owner.Active = false);

    /// <summary>
    /// Switched on by the tween's steps and not when the tween is built, so that a staggered button
    /// stays off until its turn.
    /// </summary>
    private static Tween FadeIn(Widget button) => button.FadeTo(1, SlideSeconds).EachStep(() => button.Owner.Active = true);

    private float HiddenX(Widget button) => x_offset - SafeAreaOffset - button.Width;

    private void ShowAtOnce()
    {
        blockCollider.Active = false;
        foreach (var button in Column)
            Put(button, x_offset, shown: true);
        foreach (var companion in Companions)
            Put(companion, companion.X, shown: true);

        Put(exitButton, Math.Abs(x_offset), shown: true);
        ShowDailyButton();
    }

    private void HideAtOnce()
    {
        // Measured just while shown. A second hide in a row would take the hidden position for the
        // resting one and push the buttons further out each time.
        if (isShow)
            x_offset = (int)settingsButton.X;

        blockCollider.Active = false;
        foreach (var button in Column)
            Put(button, HiddenX(button), shown: false);
        // Companions leaves out moreGamesButton in builds without Google Play billing, so it is
        // added here to be hidden there too. Where it is already in the list, the second Put
        // changes nothing.
        foreach (var companion in Companions.Append(moreGamesButton))
            Put(companion, companion.X, shown: false);

        Put(exitButton, HiddenExitX, shown: false);
        firstTime = true;
    }

    private void SlideIn()
    {
        var sequence = StartSequence();
        foreach (var companion in Companions)
            sequence.At(0, FadeIn(companion));
        foreach (var (step, button) in Column.Index())
            sequence.At(step * Stagger, button.SlideXTo(x_offset, SlideSeconds)).At(step * Stagger, FadeIn(button));

        // The exit button shares the start of the fifth and last button, 4 × 0.067 = 0.267 s, so
        // its end is also the end of the sequence.
        var last = (Column.Length - 1) * Stagger;
        sequence.At(last, exitButton.SlideXTo(Math.Abs(x_offset), SlideSeconds)).At(last, FadeIn(exitButton)).Then(OnSlidIn);
        if (!firstTime)
            Messenger.Broadcast(GameEvents.TutorialHide, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private void OnSlidIn()
    {
        blockCollider.Active = false;
        if (firstTime)
            firstTime = false;
        else
            Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);

        ShowDailyButton();
    }

    private void SlideOut()
    {
        var sequence = StartSequence();
        sequence.At(0, exitButton.SlideXTo(HiddenExitX, SlideSeconds)).At(0, FadeOut(exitButton));
        foreach (var companion in Companions)
            sequence.At(0, FadeOut(companion));
        // Reversed, so the settings button leaves first and the missions button last.
        foreach (var (step, button) in Enumerable.Reverse(Column).Index())
            sequence.At(step * Stagger, button.SlideXTo(HiddenX(button), SlideSeconds)).At(step * Stagger, FadeOut(button));

        sequence.Then(() =>
        {
            blockCollider.Active = false;
            Messenger.Broadcast(GameEvents.TutorialProgressed, MessengerMode.DONT_REQUIRE_LISTENER);
        });
        Messenger.Broadcast(GameEvents.TutorialHide, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    private TweenSequence StartSequence()
    {
        // Stays up until the sequence's final callback lowers it, so each user of this method must
        // add one that does.
        blockCollider.Active = true;
        return MySequence = new TweenSequence(this);
    }
}
