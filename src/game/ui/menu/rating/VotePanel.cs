/*
 * Stores the player's answer in the preferences, from which CanRate decides whether to ask again.
 * Show sets the stars blinking with the rate button off; StarClick stops the blinking, fixes the
 * number of stars and turns the button on. The three answer buttons all go through Answer, which
 * saves one value and returns to the menu, so whatever is saved there must be a value that CanRate
 * understands.
 */
namespace Wardkeep.Game.UI;

/// <summary>Asks a player who has just won to rate the game, and takes a pleased one to its page in the store.</summary>
public sealed partial class VotePanel : FadingPanel
{
    public const string RATE_KEY = "PLAYER_RATE_KEY";
    public const string LAST_SHOW_DAY_KEY = "LAST_SHOW_DAY_KEY";

    private const int Never = -1;
    private const int LeastMissions = 4;
    private const int LeastStarsForStore = 4;
    private const float BlinkSeconds = 1;

    private static readonly Color UnchosenStar = Color.Grey.WithAlpha(0.5f);

    public required MainMenuSceneUIController mainMenu;
    public required Sprite rateButton;
    public required Sprite[] uISprites;

    private Tween[] tw = [];
    private int CountStars = 5;

    public static bool CanRate
    {
        get
        {
            // A day within one of the stored day is refused: a stored 14 rules out 13, 14 and 15,
            // while 16 passes. Never needs its own test, since -1 differs from 14 by 15 and would
            // pass.
            var lastDay = Prefs.ReadInt(LAST_SHOW_DAY_KEY, fallback: 0, min: Never);
            return GameSettings.Current.Platform == ReportedPlatform.Android
                && DataHolder.Link.GetCountCompliteMissions >= LeastMissions
                && lastDay != Never
                && !Prefs.ReadFlag(RATE_KEY)
                && Prefs.ReadFlag(LAST_GAME_WIN_KEY)
                && Math.Abs(lastDay - Calendar.Now.Day) > 1;
        }
    }

    public override void Show(bool withAnimation)
    {
        base.Show(withAnimation);
        // The blinking repeats forever, so old tweens must be stopped before tw is overwritten and
        // the hold on them is lost.
        StopBlinking();
        tw = Array.ConvertAll(uISprites, Blink);
        AllowRating(false);
    }

    public void ShowButton() => Show(true);

    public void StarClick(string buttonName)
    {
        StopBlinking();
        CountStars = buttonName switch { "star_5" => 5, "star_4" => 4, "star_3" => 3, "star_2" => 2, _ => 1 };
        // "star_3" whitens indexes 0 to 2, so uISprites must run from the first star to the fifth.
        foreach (var (index, star) in uISprites.Index())
            star.Color = index < CountStars ? Color.White : UnchosenStar;

        AllowRating(true);
    }

    public void OnRateClick()
    {
        // Saved before the stars are counted, so a low rating also ends the asking.
        Answer(RATE_KEY, 1);
        if (CountStars < LeastStarsForStore)
            return;

        Log.Error("OpenURL");
        Application.OpenAddress(GameSettings.Current.StoreAddress);
    }

    public void OnLaterClick() => Answer(LAST_SHOW_DAY_KEY, Calendar.Now.Day);

    public void OnNeverClick() => Answer(LAST_SHOW_DAY_KEY, Never);

    private static Tween Blink(Sprite star)
    {
        star.Color = Color.White;
        return star.TintTo(Color.Grey, BlinkSeconds).Eased(Ease.Linear).Repeated(Tween.Forever, backAndForth: true);
    }

    private void StopBlinking() => Array.ForEach(tw, tween => tween.Stop());

    private void AllowRating(bool allowed)
    {
        rateButton.SpriteName = allowed ? "square_button_normal" : "square_button_gray";
        rateButton.Owner.Require<HitBox>().Enabled = allowed;
    }

    private void Answer(string key, int value)
    {
        StopBlinking();
        Prefs.Write(key, value);
        Prefs.Flush();
        mainMenu.ClosePanelToMenu(this);
    }
}
