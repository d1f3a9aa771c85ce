namespace Wardkeep.Content.Screens;

/// <summary>The layout of the yes/no dialog.</summary>
public static class ConfirmScreen
{
    /// <summary>It starts active but faded out, so that it already hears the questions that screens ask.</summary>
    public static ConfirmPanel Build(Widget canvas)
    {
        var panel = canvas.AddPanel("ConfirmPanel");
        panel.Alpha = 0;
        panel.AddShade();
        var window = panel.AddWindow(880, 480);
        window.AddRibbon("MainMenu/Confirm_title");
        var message = window.AddLabel("Message", 760, 220, TextStyle.Ink.Sized(40)).At(0, 48);
        var no = window.AddButton("No", "MainMenu/Confirm_no").At(-190, -145);
        var yes = window.AddButton("Yes", "MainMenu/Confirm_yes", sprite: Kit.GreenButton).At(190, -145).Silent();

        var dialog = panel.Owner.Add(new ConfirmPanel { myPanel = panel, message = message, blockCollider = panel.AddBlocker() });
        no.OnClick(() => dialog.Hide(true));
        yes.OnClick(dialog.HideWithConfirm);
        return dialog;
    }
}
