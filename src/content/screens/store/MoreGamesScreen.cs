/*
 * Builds the window that promotes other apps, around a MoreGameItem model and a MoreGamePanel. The
 * arrows call the model, whose UpdateView event brings the index of the app to show, and AddBlurb
 * answers it by changing the title and description. The panel holds the poster, the rewards and
 * the action button. Both the close button and the model's CloseView event go back to the menu.
 */
namespace Wardkeep.Content.Screens;

/// <summary>The layout of the promoted apps: a poster between two arrows, over its reward and its button.</summary>
public static class MoreGamesScreen
{
    private const float PosterY = 100;
    private const float RewardY = -312;

    public static MoreGamePanel Build(Widget canvas, MainMenuSceneUIController menu)
    {
        var apps = StoreFile.Shipped.PromotedApps;
        // The model gets a scene object of its own under the canvas, apart from the screen's
        // panel. It is made first because the arrows and the blurb attach to it.
        var model = canvas.Owner.AddChild("MoreGames").Add(new MoreGameItem { MoreGameItems = [.. apps.Select(app => app.ToItem())] });
        var screen = canvas.AddPanel("MoreGamePanel");
        screen.AddShade();
        var window = screen.AddWindow(1280, 810).At(0, -30);
        window.AddRibbon("MoreGames/Title");
        var poster = window.AddSprite("Poster", Sprite.Nothing, 960, 440).At(0, PosterY);
        poster.AddSprite("main_frame", 972, 452);
        window.AddRoundButton("Previous", "icon_left", 100).At(-552, PosterY).OnClick(model.OnArrowLeftClick);
        window.AddRoundButton("Next", "icon_right", 100).At(552, PosterY).OnClick(model.OnArrowRightClick);
        AddBlurb(window, model);

        var gold = AddReward(window, "Gold", "gold_icon", x: -400, out var goldTaken);
        var crystals = AddReward(window, "Crystals", "crystal_icon", x: 400, out var crystalsTaken);
        // The thanks and the action button share one position, so they must not be shown together.
        // The panel gets the thanks among rewardsGained for that purpose.
        var thanks = window.AddText("MoreGames/Reward_taken", 460, 80, TextStyle.Ink.Sized(40)).At(0, RewardY);
        var button = window.AddButton("Action", "MainMenu/Download", 420, Kit.GreenButton).At(0, RewardY);
        var close = window.AddCloseButton();
        // The posters and the model's items both come from the same list in the same order, so one
        // index fits both. Filtering or sorting one of them alone would pair an app with the wrong
        // picture.
        var panel = screen.Owner.Add(new MoreGamePanel
        {
            moreGameItem = model,
            myPanel = screen,
            gamePromos = [.. apps.Select(app => $"promo_{app.Id}")],
            promoTexture = poster,
            goldReward = gold,
            crystalReward = crystals,
            rewardsGained = [goldTaken, crystalsTaken, thanks.Owner],
            button = button.Owner,
            buttonText = button.Caption(),
            blockCollider = screen.AddBlocker(),
        });
        button.OnClick(panel.OnButtonClick);
        close.OnClick(() => menu.ClosePanelToMenu(panel));

        // The panel hides itself on the way to the store; the column must get the keys back.
        model.CloseView += () => menu.ClosePanelToMenu(null);
        return panel;
    }

    /// <summary>
    /// Both labels stay without a text until the model raises UpdateView. The index must lie within
    /// the model's items, and the short id found there picks the two terms.
    /// </summary>
    private static void AddBlurb(Widget window, MoreGameItem model)
    {
        var title = window.AddLabel("AppTitle", 1100, 64, TextStyle.Ink.Sized(54)).OnOneLine().At(0, -168);
        var description = window.AddLabel("AppDescription", 1160, 48, TextStyle.Prose).OnOneLine().At(0, -224);
        model.UpdateView += index =>
        {
            var id = model.MoreGameItems[index].SmallId;
            (title.Term, description.Term) = ($"MoreGames/{id}_title", $"MoreGames/{id}_desc");
        };
    }

    /// <summary>The icon hangs from the label, so that hiding the label hides both.</summary>
    private static Label AddReward(Widget window, string name, string icon, float x, out SceneObject taken)
    {
        // The label's centre is moved 50 to the right to make room for the icon. With x at 400,
        // the icon covers 288 to 372 and the label 380 to 520, so the pair is roughly centred on
        // x.
        var amount = window.AddLabel(name, 140, 64, TextStyle.Ink.Sized(50)).OnOneLine().Aligned(TextAlign.Left).At(x + 50, RewardY);
        // The chain ends at the check mark, so that is what the caller gets to show or hide, and
        // not the icon on which it hangs.
        taken = amount.AddIcon(icon, 84).At(-120, 0).AddIcon("check_mark", 64).At(16, -18).Owner;
        return amount;
    }
}
