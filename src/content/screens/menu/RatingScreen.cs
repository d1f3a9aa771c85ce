/*
 * Builds the rating prompt and returns its VotePanel. Build lays out the stars and three buttons,
 * passes the stars and the rate button to the panel, and then connects the presses to the panel's
 * methods.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the rating prompt.</summary>
public static class RatingScreen
{
    private const int Stars = 5;

    public static VotePanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var screen = canvas.AddPanel("VotePanel");
        screen.AddShade();
        var window = screen.AddWindow(1100, 600);
        window.AddRibbon("MainMenu/Rate_title", 760);
        window.AddText("MainMenu/Rate_text", 960, 130, TextStyle.Prose.Sized(40)).At(0, 160);
        // The names star_1 to star_5 are more than labels: a press hands the name to StarClick, so
        // change them only together with that method. Spread puts the stars at -340 to 340 in
        // steps of 170.
        var stars = Enumerable.Range(0, Stars)
            .Select(index => window.AddSprite($"star_{index + 1}", "star", 150, 150).At(Placing.Spread(index, Stars, 170), 0))
            .ToArray();
        var never = window.AddButton("Never", "MainMenu/Rate_never", 310, Kit.RedButton).At(-335, -195);
        var later = window.AddButton("Later", "MainMenu/Rate_later", 310).At(0, -195);
        var rate = window.AddButton("Rate", "MainMenu/Rate", 310).At(335, -195);

        var panel = screen.Owner.Add(new VotePanel
        {
            myPanel = screen,
            mainMenu = menu,
            uISprites = stars,
            rateButton = rate,
            blockCollider = screen.AddBlocker(),
        });
        never.OnClick(panel.OnNeverClick);
        later.OnClick(panel.OnLaterClick);
        rate.OnClick(panel.OnRateClick);
        foreach (var star in stars)
            star.OnClick(() => panel.StarClick(star.Owner.Name));

        return panel;
    }
}
