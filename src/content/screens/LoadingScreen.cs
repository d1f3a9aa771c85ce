namespace Wardkeep.Content.Screens;

/// <summary>The layout of the first scene: the consent window and the view that covers every change of scene.</summary>
public static class LoadingScreen
{
    /// <summary>Over the interface of any other scene.</summary>
    private const int CanvasOrder = 100;

    private static readonly Color Night = Color.Hex(0x1d3760);

    public static LoadingScript Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("LoadingInterface", CanvasOrder);
        var loadingView = AddLoadingView(canvas, out var dots);
        var consent = AddConsentWindow(canvas, out var policy, out var confirm);

        var loader = scene.AddChild("Loader").Add(new LoadingScript
        {
            ApproveWindow = consent.Owner,
            loadingPanel = loadingView.Owner,
            pointsLabel = dots,
        });
        policy.OnClick(loader.OnPrivacyPolicyClick);
        confirm.OnClick(loader.ConfirmClick);
        AddProgressLostNotice(canvas);
        return loader;
    }

    private static Panel AddLoadingView(Widget canvas, out Label dots)
    {
        var view = canvas.AddPanel("LoadingView");
        AddBackdrop(view, glowY: 150);
        view.AddIcon("logo_crest", 420).At(0, 170);
        view.AddSprite("logo_title", 960, 220).At(0, -130);
        view.AddSprite("divider", 620, 24).At(0, -240);
        view.AddText("Loading/Loading", 700, 70, TextStyle.Light.Sized(52)).At(0, -320);
        dots = view.AddLabel("Dots", 130, 90, TextStyle.Heading.Sized(80)).OnOneLine().Aligned(TextAlign.Left).At(12, -365);
        return view;
    }

    private static Panel AddConsentWindow(Widget canvas, out Sprite policy, out Sprite confirm)
    {
        var view = canvas.AddPanel("ConsentWindow").Hidden();
        AddBackdrop(view, glowY: 330);
        view.AddIcon("logo_crest", 250).At(0, 405);
        view.AddSprite("logo_title", 700, 160).At(0, 228);

        // The window ends above the band along the bottom where the window's notices show, such as the one that gives the
        // page's address where no browser starts, so that both buttons stay in sight and in reach under it.
        var window = view.AddWindow(1080, 490).At(0, -155);
        window.AddRibbon("Loading/Consent_title");
        window.AddText("Loading/Consent_text", 940, 250, TextStyle.Prose.Sized(38)).At(0, 38);
        policy = window.AddButton("PrivacyPolicy", "Loading/Privacy_policy", 480).At(-258, -168);
        confirm = window.AddButton("Confirm", "Loading/Confirm", 480, Kit.GreenButton).At(258, -168);
        return view;
    }

    /// <summary>Over the consent window, which a profile that was lost asks for again.</summary>
    private static void AddProgressLostNotice(Widget canvas)
    {
        var view = canvas.AddPanel("ProgressLost").Hidden();
        view.AddShade();
        var window = view.AddWindow(1240, 620);
        window.AddRibbon("Loading/Progress_lost_title");
        var text = window.AddLabel("Text", 1100, 380, TextStyle.Prose.Sized(36)).At(0, 40);
        var next = window.AddButton("Continue", "Loading/Progress_lost_continue", 420, Kit.GreenButton).At(0, -215);
        var notice = canvas.Owner.Add(new LostProgressNotice { Window = view.Owner, Text = text });
        next.OnClick(notice.OnContinueClick);
    }

    private static void AddBackdrop(Widget view, float glowY)
    {
        view.AddWidget("Backdrop", new ColorBox()).Tinted(Night).FillingScreen().Solid();
        view.AddIcon("rays", 2000).At(0, glowY).Tinted(Color.Hex(0x8fc4ff, 0.16f));
        view.AddIcon("glow", 1100).At(0, glowY).Tinted(Color.Hex(0x6fb2f5, 0.5f));
        view.AddIcon("vignette", 0).Tinted(Color.Hex(0x060b18)).FillingScreen().Stretched = true;
    }
}
